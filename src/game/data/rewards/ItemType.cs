namespace VexoM3;

/// <summary>Three bursters, aimed at a cell during a level, and three boosters, placed before it starts.</summary>
public enum ItemType
{
    None = 0,
    SingleBurster = 1,
    VerLineBurster = 2,
    HorLineBurster = 3,
    LineBombBootster = 4,
    BombBooster = 5,
    RainbowBooster = 6,
    _Max = 7,
}
