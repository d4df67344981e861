using Microsoft.Data.Sqlite;

namespace Mazewarden.Engine;

/// <summary>Why the save cannot be written just now, as far as the game can tell.</summary>
public enum SaveFailureCause
{
    Unknown,
    DiskFull,
    ReadOnly,
}

/// <summary>A failed write: its cause, and the file or folder that refused it where that is known.</summary>
public sealed record SaveFailure(SaveFailureCause Cause, string? Place = null)
{
    const int ReadOnlyFileSystem = 30;

    public static SaveFailure Of(Exception error, string save)
    {
        const int SqliteReadOnly = 8, SqliteFull = 13;
        const int NoSpace = 28, OverQuota = 122;
        const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        return error switch
        {
            SqliteException { SqliteErrorCode: SqliteFull } => new(SaveFailureCause.DiskFull),
            IOException { HResult: NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull } =>
                new(SaveFailureCause.DiskFull),
            SqliteException { SqliteErrorCode: SqliteReadOnly } => new(SaveFailureCause.ReadOnly, ReadOnlyPlace(save)),
            _ when IsRefusal(error) => new(SaveFailureCause.ReadOnly, ReadOnlyPlace(save)),
            _ => new(SaveFailureCause.Unknown),
        };
    }

    /// <summary>The system refused to let a file be written: no right to it, or a file system mounted read-only.</summary>
    internal static bool IsRefusal(Exception error) =>
        error is UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem };

    /// <summary>The save where it cannot be opened for writing, else its folder, which then must be what refuses.</summary>
    static string ReadOnlyPlace(string save)
    {
        try
        {
            using var probe = new FileStream(save, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return Path.GetDirectoryName(Path.GetFullPath(save))!;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            return save;
        }
    }
}
