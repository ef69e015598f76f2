using System.Text;

namespace Mirelume.Engine;

/// <summary>Real files, in UTF-8 without a byte order mark.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public string ReadText(string path, int limit) => RegularFile.ReadText(path, limit);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void WriteText(string path, string text)
    {
        // Removing a link removes only the link. A new file is then made, so that one planted meanwhile is refused, not followed.
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (ArgumentOutOfRangeException tooLong)
        {
            // So the runtime tells of a file that would pass the system's limit on its size: the disk's refusal all the same.
            throw new IOException($"{path}: {tooLong.Message}", tooLong);
        }

        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    public void Delete(string path)
    {
        if (Exists(path))
        {
            File.Delete(path);
        }
    }
}
