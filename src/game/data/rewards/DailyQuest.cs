namespace VexoM3;

/// <summary>The quest of one day of the week.</summary>
public sealed class DailyQuest : Quest
{
    public Type m_type;

    /// <summary>What counts, in levels that are cleared: special pieces burst, or stars gained.</summary>
    public enum Type
    {
        LineBomb,
        NormalBomb,
        Rainbow,
        Badge,
        _None,
    }
}
