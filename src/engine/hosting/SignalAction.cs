using System.Runtime.InteropServices;

namespace Mirelume.Engine;

/// <summary>What the process does on a signal, set through the C library on Linux and macOS.</summary>
public static class SignalAction
{
    /// <summary>The system's own action: for most signals, the end of the process.</summary>
    public static readonly nint DEFAULT = 0;

    public static readonly nint IGNORE = 1;

    /// <returns>The action before.</returns>
    [DllImport("libc", EntryPoint = "signal")]
    public static extern nint Set(int signal, nint action);
}
