/*
 * Process results that Program.cs casts to int and returns.
 */
namespace Mirelume.Desktop;

public enum ExitCode
{
    Success = 0,
    Failure = 1,
    BadSettings = 2,
    AlreadyRunning = 3,
    NoDisplay = 4,
}
