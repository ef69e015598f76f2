using System.ComponentModel;
using System.Diagnostics;

namespace Mirelume.Desktop;

/// <summary>Shows a notice through the desktop's own notifier. The texts travel as arguments, never through a shell.</summary>
internal static class Notifier
{
    /// <summary>False where the desktop has no notifier that can be called.</summary>
    public static bool TryShow(string title, string text)
    {
        if (CommandFor(title, text) is not { } command)
        {
            return false;
        }

        try
        {
            Process.Start(command)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static ProcessStartInfo? CommandFor(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string SCRIPT = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            return new ProcessStartInfo("osascript", ["-e", SCRIPT, "--", title, text]);
        }

        return OperatingSystem.IsLinux()
            ? new ProcessStartInfo("notify-send", ["--app-name", App.PRODUCT_NAME, "--", title, text])
            : null;
    }
}
