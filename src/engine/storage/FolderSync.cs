using System.Runtime.InteropServices;

namespace Mirelume.Engine;

/// <summary>Puts a folder's list of names on the disk, so that a rename in it outlasts a power cut.</summary>
internal static class FolderSync
{
    private const int READ_ONLY = 0;

    /// <summary>
    /// Best effort, and silent: it follows a rename that has already happened, so a folder that cannot be opened or flushed
    /// (one the player may write but not read, a mount that keeps no such list) leaves it as safe as the disk makes it, and
    /// the write stands. Does nothing on Windows, whose file systems log a rename before it takes effect.
    /// </summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = open(folder, READ_ONLY);
        if (handle >= 0)
        {
            fsync(handle);
            close(handle);
        }
    }

    // Off Windows a path is passed in UTF-8.
    [DllImport("libc")]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
