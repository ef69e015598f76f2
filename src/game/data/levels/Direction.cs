namespace VexoM3;

/// <summary>A side of a cell. As a drop direction, the side from which pieces arrive.</summary>
public enum Direction
{
    Up = 0,
    Dn = 1,
    Lt = 2,
    Rt = 3,
    _MAX = 4,
    _UNKNOWN = _MAX,
}
