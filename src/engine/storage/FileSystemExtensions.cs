namespace Mirelume.Engine;

public static class FileSystemExtensions
{
    /// <summary>Stores a text so that, whenever the power goes, the file holds all of the old text or all of the new.</summary>
    /// <exception cref="IOException">Or another exception for which <see cref="IsFileFailure"/> holds; the old text is then kept.</exception>
    public static void WriteAtomic(this IFileSystem files, string path, string text)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            files.CreateFolder(folder);
        }

        // One fixed name, so that what an interrupted write leaves behind is replaced by the next.
        string temporary = path + ".tmp";
        try
        {
            files.WriteText(temporary, text);
            files.Move(temporary, path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            DeleteIfPossible(files, temporary);
            throw;
        }
    }

    /// <summary>Whether the disk refused, as opposed to the program being wrong.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    // The failure that brought us here is the one to report.
    private static void DeleteIfPossible(IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
        }
    }
}
