namespace Mirelume.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's save. The system frees the lock even after a crash.</summary>
public static class DataFolderLock
{
    private const string FILE_NAME = "running.lock";

    // How each system says that the file is held by another process.
    private static readonly int HELD_ELSEWHERE =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Creates the folder if need be and holds it until the result is disposed.</summary>
    /// <exception cref="StartupException">Another copy holds the folder, or the lock cannot be taken there at all.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Opened for writing, so that a folder on a read-only disk is refused even where an old lock file remains.
            return new FileStream(Path.Combine(folder, FILE_NAME), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == HELD_ELSEWHERE)
        {
            throw new StartupException(ExitCode.AlreadyRunning, $"The game is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // Playing on would let a second copy in, and nothing won here could be kept.
            throw new StartupException(ExitCode.Failure, $"Cannot use the data folder {folder}: {exception.Message}");
        }
    }
}
