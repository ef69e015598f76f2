namespace Mirelume.Playtest;

public enum FileKind
{
    Save,
    Cloud,
    Preferences,
    Level,

    /// <summary>The standings, the reminders and the remote configuration.</summary>
    Services,
}
