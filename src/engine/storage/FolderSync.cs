using System.Runtime.InteropServices;

namespace Mirelume.Engine;

/// <summary>Puts a folder's list of names on the disk, so that a rename in it outlasts a power cut.</summary>
internal static class FolderSync
{
    private const int READ_ONLY = 0;

    // A file system that keeps no such list to flush says so with this; the rename is then as safe as it can be made.
    private const int CANNOT_SYNC = 22;

    /// <summary>Does nothing on Windows, whose file systems log a rename before it takes effect.</summary>
    /// <exception cref="IOException">The folder could not be flushed.</exception>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = open(folder, READ_ONLY);
        if (handle < 0)
        {
            throw Failure("open", folder);
        }

        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != CANNOT_SYNC)
            {
                throw Failure("flush", folder);
            }
        }
        finally
        {
            close(handle);
        }
    }

    private static IOException Failure(string step, string folder)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"Could not {step} the folder '{folder}': {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    // Off Windows a path is passed in UTF-8.
    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
