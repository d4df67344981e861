using System.Runtime.InteropServices;

namespace Mazewarden.Engine;

/// <summary>
/// Moves a finished file into place so that a power loss leaves either the old file or the whole new one: the file's
/// bytes reach the disk before the rename, and the rename reaches it before we go on.
/// </summary>
static class DurableFile
{
    public static void MoveInto(string draft, string target)
    {
        using (var stream = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            stream.Flush(flushToDisk: true);
        File.Move(draft, target, overwrite: true);
        if (!FlushFolder(Path.GetDirectoryName(Path.GetFullPath(target))!))
            Log.Warning($"The folder of {target} could not be flushed; a power loss now may undo its replacement.");
    }

    /// <summary>
    /// Commits a folder's entries, such as a rename, to the disk; false where that failed, the closing of the folder too.
    /// Windows has no such call and needs none: its file system journals the rename itself.
    /// </summary>
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            const int ReadOnly = 0;
            var folderHandle = CLibrary.open(folder, ReadOnly);
            if (folderHandle < 0) return false;
            var flushed = CLibrary.fsync(folderHandle) == 0;
            var closed = CLibrary.close(folderHandle) == 0;
            return flushed && closed;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The runtime itself maps "libc" to the C library's own file, where "libc.so" is often a linker script.
    static class CLibrary
    {
        [DllImport("libc")]
        public static extern int open(string path, int flags);

        [DllImport("libc")]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
