namespace VexoM3;

/// <summary>What a reward gives.</summary>
public enum RewardType
{
    None = 0,
    GamePoint = 1,
    Item = 2,
    _Max = 3,
}
