namespace Mirelume.Engine;

/// <summary>The operations of an <see cref="IFileSystem"/> that can fail.</summary>
public enum FileOperation
{
    Read,
    CreateFolder,
    Write,
    Move,
    Delete,
}
