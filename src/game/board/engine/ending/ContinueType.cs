namespace VexoM3;

/// <summary>A continue after the last move or after a time bomb. Item1 adds a bomb, Item2 a bomb and a rainbow.</summary>
public enum ContinueType
{
    Moves,
    MovesItem1,
    MovesItem2,
    Times,
    TimesItem1,
    TimesItem2,
}
