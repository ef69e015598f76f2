using Microsoft.Win32.SafeHandles;

namespace Mirelume.Engine;

/// <summary>Puts a folder's list of names on the disk, so that a rename in it outlasts a power cut.</summary>
internal static class FolderSync
{
    /// <summary>
    /// It follows a rename that has already happened, so a folder that cannot be opened or flushed (one the player may write
    /// but not read, a mount that keeps no such list) leaves it as safe as the disk makes it, and the write stands. A disk
    /// that fails to flush it fails the write. Does nothing on Windows, whose file systems log a rename before it takes effect.
    /// </summary>
    /// <exception cref="IOException">The disk failed to put the list down.</exception>
    public static void Flush(string folder)
    {
        if (Posix.IsKnown)
        {
            Flush(folder, handle => Posix.Sync(handle) == 0 ? 0 : Posix.LastError);
        }
    }

    /// <param name="sync">Flushes the open folder, and answers 0 or the system's error.</param>
    internal static void Flush(string folder, Func<SafeFileHandle, int> sync)
    {
        SafeFileHandle handle;
        try
        {
            handle = Posix.OpenFile(folder, Posix.READ_ONLY);
        }
        catch (IOException)
        {
            return;
        }

        using (handle)
        {
            if (sync(handle) is not 0 and var error && !CannotBeFlushed(error))
            {
                throw new IOException($"Could not put the folder on the disk: {Posix.Failure(error, folder).Message}", error);
            }
        }
    }

    // What a system or a mount says when a folder is no file that it flushes.
    private static bool CannotBeFlushed(int error) =>
        error is Posix.INVALID or Posix.BAD_DESCRIPTOR or Posix.READ_ONLY_DISK || Posix.UNSUPPORTED.Contains(error);
}
