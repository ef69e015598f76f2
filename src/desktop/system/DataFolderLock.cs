namespace Mirelume.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's save. The system frees the lock even after a crash.</summary>
public static class DataFolderLock
{
    private const string FILE_NAME = "running.lock";

    /// <summary>Creates the folder if need be and holds it until the result is disposed.</summary>
    /// <exception cref="StartupException">Another copy holds the folder, or the lock cannot be taken there at all.</exception>
    public static IDisposable Take(string folder) => Take(folder, new DiskFileSystem());

    /// <param name="files">Where a file is made and removed once the lock is held, as the game's saves will be.</param>
    public static IDisposable Take(string folder, IFileSystem files)
    {
        IDisposable? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = ExclusiveFile.TryHold(Path.Combine(folder, FILE_NAME))
                ?? throw new StartupException(ExitCode.AlreadyRunning, $"The game is already running with the data folder {folder}.");

            // An old lock file may still be writable in a folder that no longer is; the game would then keep nothing.
            string trial = Path.Combine(folder, FILE_NAME + ".tmp");
            files.WriteText(trial, "");
            files.Delete(trial);
            return held;
        }
        catch (InvalidDataException exception)
        {
            throw new StartupException(ExitCode.Failure, $"Cannot use the data folder {folder}: its {FILE_NAME} is {exception.Message}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            held?.Dispose();
            // Playing on would let a second copy in, and nothing won here could be kept.
            throw new StartupException(ExitCode.Failure, $"Cannot use the data folder {folder}: {exception.Message}");
        }
    }
}
