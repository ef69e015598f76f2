using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Mirelume.Engine;

/// <summary>
/// Reads a file from the disk only when it is a regular one of bounded length, so that a pipe, a device or a huge file
/// standing where the game keeps its own never stalls the game or fills its memory.
/// </summary>
internal static class RegularFile
{
    /// <exception cref="InvalidDataException">Something other than such a file is at the path.</exception>
    public static string ReadText(string path, int limit)
    {
        if (Directory.Exists(path))
        {
            throw NotRegular();
        }

        using FileStream stream = OpenWithoutWaiting(path);
        if (!stream.CanSeek)
        {
            throw NotRegular();
        }

        if (stream.Length > limit)
        {
            throw new InvalidDataException($"longer than {limit} bytes");
        }

        // A device may claim a length that it does not keep to, so one byte more than the length is asked for.
        var bytes = new byte[stream.Length + 1];
        var count = 0;
        for (int read; count < bytes.Length && (read = stream.Read(bytes, count, bytes.Length - count)) > 0;)
        {
            count += read;
        }

        if (count > stream.Length)
        {
            throw NotRegular();
        }

        using var reader = new StreamReader(new MemoryStream(bytes, 0, count), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static InvalidDataException NotRegular() => new("not a regular file");

    /// <summary>
    /// An ordinary open of a pipe waits until something writes to it, so on Linux and macOS the file is opened without waiting,
    /// and where that open fails, so does the read.
    /// </summary>
    private static FileStream OpenWithoutWaiting(string path)
    {
        if (!Posix.IsKnown)
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        SafeFileHandle handle = Posix.OpenFile(path, Posix.READ_ONLY | Posix.NON_BLOCKING);
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
