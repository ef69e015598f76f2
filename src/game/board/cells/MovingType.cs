namespace VexoM3.Slots;

/// <summary>A conveyor cell's place in its chain.</summary>
public enum MovingType
{
    Start = 0,
    Mid = 1,
    End = 2,
}
