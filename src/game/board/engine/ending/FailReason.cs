namespace VexoM3;

/// <summary>Why a level was lost.</summary>
public enum FailReason
{
    None,
    Limit_Move,
    TimeBombOver,
    ShufflingOver,
}
