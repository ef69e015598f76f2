using Microsoft.Win32.SafeHandles;

namespace Mirelume.Engine;

/// <summary>A file that one process at a time holds, and that the system frees when the process ends, even after a crash.</summary>
public static class ExclusiveFile
{
    private const int HELD_ON_WINDOWS = unchecked((int)0x80070020);

    /// <summary>
    /// Creates the file if need be, and holds it until the result is disposed. Off Windows the lock is taken by the process
    /// itself, since .NET skips it in silence where the system or a setting does not give one, and never through a link.
    /// </summary>
    /// <returns>Null while another process holds the file.</returns>
    /// <exception cref="InvalidDataException">A link or something other than a regular file is at the path.</exception>
    /// <exception cref="IOException">
    /// Or another exception for which <see cref="FileSystemExtensions.IsFileFailure"/> holds: the file cannot be made or
    /// opened, or the system cannot lock it.
    /// </exception>
    public static IDisposable? TryHold(string path)
    {
        if (!Posix.IsKnown)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            }
            catch (IOException exception) when (exception.HResult == HELD_ON_WINDOWS)
            {
                return null;
            }
        }

        var stream = new FileStream(OpenOrCreate(path), FileAccess.ReadWrite, bufferSize: 0);
        // A pipe opens without waiting too, and nothing else that opens so is a regular file that can be positioned in.
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new InvalidDataException("not a regular file");
        }

        if (Posix.Lock(stream.SafeFileHandle, Posix.EXCLUSIVE | Posix.NO_WAIT) == 0)
        {
            return stream;
        }

        int error = Posix.LastError;
        stream.Dispose();
        return error == Posix.WOULD_WAIT ? null
            : throw new IOException($"the system cannot lock files there ({Posix.Failure(error, path).Message})", error);
    }

    private static SafeFileHandle OpenOrCreate(string path)
    {
        int flags = Posix.READ_WRITE | Posix.NON_BLOCKING | Posix.NO_LINK;
        try
        {
            return Posix.OpenFile(path, flags);
        }
        catch (FileNotFoundException)
        {
            // Made without following a link; where another process made it first, theirs is opened.
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0).Dispose();
            }
            catch (IOException) when (File.Exists(path))
            {
            }
        }
        catch (IOException exception) when (exception.HResult == Posix.IS_LINK)
        {
            throw new InvalidDataException("not a regular file");
        }

        return Posix.OpenFile(path, flags);
    }
}
