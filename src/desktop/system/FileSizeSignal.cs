using System.Runtime.InteropServices;

namespace Mirelume.Desktop;

/// <summary>
/// Where the system limits the size of a file, a write past the limit raises a signal that ends the process. Ignored, it
/// leaves the write to fail as any other does, and the game to tell the player that their progress was not saved.
/// </summary>
internal static partial class FileSizeSignal
{
    /// <summary>SIGXFSZ, which has this number on Linux and macOS alike.</summary>
    private const int SIGNAL = 25;

    private static readonly nint IGNORE = 1;

    public static void Ignore()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            _ = Signal(SIGNAL, IGNORE);
        }
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
