using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirelume.Engine;

/// <summary>The calls of the C library that .NET makes for us only in part, on Linux and macOS, with the numbers of each.</summary>
internal static class Posix
{
    public const int READ_ONLY = 0;
    public const int READ_WRITE = 2;

    // Flags of open: without waiting, closed in any program that the game starts, and refusing a link.
    public static readonly int NON_BLOCKING = OperatingSystem.IsLinux() ? 0x800 : 0x4;
    public static readonly int CLOSE_ON_EXEC = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;
    public static readonly int NO_LINK = !OperatingSystem.IsLinux() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    // Operations of flock.
    public const int EXCLUSIVE = 2;
    public const int NO_WAIT = 4;

    // Answers in errno.
    public const int NOT_FOUND = 2;
    public const int BAD_DESCRIPTOR = 9;
    public const int INVALID = 22;
    public const int READ_ONLY_DISK = 30;
    public static readonly int WOULD_WAIT = OperatingSystem.IsLinux() ? 11 : 35;
    public static readonly int IS_LINK = OperatingSystem.IsLinux() ? 40 : 62;
    public static readonly int[] UNSUPPORTED = OperatingSystem.IsLinux() ? [95] : [45, 102];

    /// <summary>Whether the numbers above are known for this system.</summary>
    public static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Opens an existing file, and owns the descriptor from then on.</summary>
    /// <exception cref="IOException">The system's answer, as <see cref="Failure"/> gives it.</exception>
    public static SafeFileHandle OpenFile(string path, int flags)
    {
        int descriptor = Open(path, flags | CLOSE_ON_EXEC);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(LastError, path);
    }

    /// <summary>The error of the last call of this class.</summary>
    public static int LastError => Marshal.GetLastPInvokeError();

    /// <summary>
    /// An exception for which <see cref="FileSystemExtensions.IsFileFailure"/> holds, naming the path and saying what the system
    /// said, with the error as its HResult but for a missing file.
    /// </summary>
    public static IOException Failure(int error, string path)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == NOT_FOUND ? new FileNotFoundException(message, path) : new IOException(message, error);
    }

    // A path is passed in UTF-8. Open is declared without its third argument, so no flag may create a file.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(SafeFileHandle handle);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static extern int Lock(SafeFileHandle handle, int operation);
}
