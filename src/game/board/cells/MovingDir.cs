namespace VexoM3.Slots;

/// <summary>A side of a conveyor cell, in clockwise order.</summary>
public enum MovingDir
{
    Left = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
}
