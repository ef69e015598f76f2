using System.Text;

namespace Mirelume.Engine;

/// <summary>Files held in memory, for runs that should leave no trace and for tests of a failing disk.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    /// <summary>The text of every file, by path. Using it directly bypasses <see cref="ShouldFail"/>.</summary>
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Asked before each operation, with the path it changes or reads; true makes it throw an IOException.</summary>
    public Func<FileOperation, string, bool>? ShouldFail { get; set; }

    public bool Exists(string path) => Files.ContainsKey(path);

    public string ReadText(string path, int limit)
    {
        Attempt(FileOperation.Read, path);
        string text = Find(path);
        return Encoding.UTF8.GetByteCount(text) <= limit ? text : throw new InvalidDataException($"longer than {limit} bytes");
    }

    public void CreateFolder(string path) => Attempt(FileOperation.CreateFolder, path);

    public void WriteText(string path, string text)
    {
        // A write that fails leaves half of the text, as a full disk would.
        Files[path] = text[..(text.Length / 2)];
        Attempt(FileOperation.Write, path);
        Files[path] = text;
    }

    public void Move(string from, string to)
    {
        Attempt(FileOperation.Move, to);
        string text = Find(from);
        Files.Remove(from);
        Files[to] = text;
    }

    public void Delete(string path)
    {
        Attempt(FileOperation.Delete, path);
        Files.Remove(path);
    }

    private string Find(string path) =>
        Files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"Could not find file '{path}'.", path);

    private void Attempt(FileOperation operation, string path)
    {
        if (ShouldFail?.Invoke(operation, path) == true)
        {
            throw new IOException($"{operation} failed on '{path}'.");
        }
    }
}
