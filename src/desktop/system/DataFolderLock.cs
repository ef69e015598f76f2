namespace Mirelume.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's save. The system frees the lock even after a crash.</summary>
public static class DataFolderLock
{
    private const string FILE_NAME = "running.lock";

    // How each system says that the file is held by another process.
    private static readonly int HELD_ELSEWHERE =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Creates the folder if need be and holds it until the result is disposed.</summary>
    /// <returns>Null for a folder that is too full or read-only to take the lock, in which the game plays without saving.</returns>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, FILE_NAME), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == HELD_ELSEWHERE)
        {
            throw new StartupException(ExitCode.AlreadyRunning, $"The game is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (exception.IsFileFailure() && Directory.Exists(folder))
        {
            Console.Error.WriteLine($"mirelume: Cannot write to the data folder {folder}, so progress may not be saved: {exception.Message}");
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartupException(ExitCode.Failure, $"Cannot use the data folder {folder}: {exception.Message}");
        }
    }
}
