namespace VexoM3.Slots;

/// <summary>The eight neighbours of a cell: top, bottom, left, right and the corners between them.</summary>
public enum Dir
{
    NONE = 0,
    T = 1,
    B = 2,
    L = 3,
    R = 4,
    TR = 5,
    TL = 6,
    BL = 7,
    BR = 8,
}
