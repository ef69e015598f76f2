namespace Mirelume.Engine;

/// <summary>
/// The primitive operations on the player's files. Store with <see cref="FileSystemExtensions.WriteAtomic"/>, not with these.
/// A failure is an exception for which <see cref="FileSystemExtensions.IsFileFailure"/> holds.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>Reads a regular file, or a link to one, of at most <paramref name="limit"/> bytes, without waiting on a pipe.</summary>
    /// <exception cref="InvalidDataException">Anything else is at the path: a pipe, a device, or a longer file.</exception>
    string ReadText(string path, int limit);

    /// <summary>Creates the folder and any missing folder above it.</summary>
    void CreateFolder(string path);

    /// <summary>
    /// Creates the file afresh in place of what was there, a link included, which is never followed. Returns once the text is
    /// on the disk. A failure may leave part of it.
    /// </summary>
    void WriteText(string path, string text);

    /// <summary>
    /// Renames a file over another in one step, and returns once the rename is on the disk, where the disk allows that. A disk
    /// that fails to put it down fails the move after the rename has happened.
    /// </summary>
    void Move(string from, string to);

    /// <summary>Removes the file if it is there.</summary>
    void Delete(string path);
}
