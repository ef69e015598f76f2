namespace Mirelume.Engine;

/// <summary>The read-only files shipped with the game. Paths are relative, with forward slashes and the extension.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    public static Stream OpenRead(string path) => File.OpenRead(FullPath(path));

    /// <summary>The content paths of the files in a folder and below it, in ordinal order; none when it is missing.</summary>
    public static string[] List(string folder)
    {
        string directory = FullPath(folder);
        if (!Directory.Exists(directory))
        {
            return [];
        }

        return
        [
            .. Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static string FullPath(string path) => Path.Combine(Root, path);
}
