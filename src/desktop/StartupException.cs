namespace Mirelume.Desktop;

/// <summary>The game cannot start, for a reason that the message gives the player in one line.</summary>
public sealed class StartupException(ExitCode code, string message) : Exception(message)
{
    public ExitCode Code => code;
}
