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
    /// Commits a folder's entries, such as a rename, to the disk; false where that failed. Windows has no such call and
    /// needs none: its file system journals the rename itself.
    /// </summary>
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            return OperatingSystem.IsLinux()
                ? Flush(LinuxC.open, LinuxC.fsync, LinuxC.close)
                : Flush(UnixC.open, UnixC.fsync, UnixC.close);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }

        bool Flush(Func<string, int, int> open, Func<int, int> fsync, Func<int, int> close)
        {
            const int ReadOnly = 0;
            var folderHandle = open(folder, ReadOnly);
            if (folderHandle < 0) return false;
            var flushed = fsync(folderHandle) == 0;
            close(folderHandle);
            return flushed;
        }
    }

    // On Linux the C library goes by its versioned name; "libc.so" is often a linker script that cannot be loaded.
    static class LinuxC
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc.so.6")]
        public static extern int close(int handle);
    }

    static class UnixC
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
