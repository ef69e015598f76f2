namespace Mirelume.Engine;

/// <summary>
/// Where the system limits the size of a file, a write past the limit raises a signal that ends the process. Ignored, it
/// leaves the write to fail as any other does, and the game to tell the player that their progress was not saved.
/// </summary>
public static class FileSizeSignal
{
    /// <summary>SIGXFSZ, which has this number on Linux and macOS alike.</summary>
    private const int SIGNAL = 25;

    /// <summary>For the whole process, so it is called first thing by each program that runs the game.</summary>
    public static void Ignore()
    {
        if (Posix.IsKnown)
        {
            _ = SignalAction.Set(SIGNAL, SignalAction.IGNORE);
        }
    }
}
