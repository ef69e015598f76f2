namespace VexoM3.Elements;

/// <summary>The colour of a piece. No piece stays <see cref="Random"/>: it asks for one of the level's colours.</summary>
public enum ElementColor
{
    None = 0,
    Red = 1,
    Yellow = 2,
    Green = 3,
    Blue = 4,
    Purple = 5,
    Orange = 6,
    Random = 7,
    _MAX = Random,
}
