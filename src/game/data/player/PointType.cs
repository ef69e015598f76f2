namespace VexoM3;

/// <summary>A currency: coins, or the badges earned with stars.</summary>
public enum PointType
{
    None = 0,
    GamePoint = 1,
    Badge = 2,
}
