namespace VexoM3;

/// <summary>What a hidden piece may turn into: first the pieces, then the cell properties.</summary>
public enum ObscurableType
{
    Normal = 0,
    LineBomb = 1,
    Bomb = 2,
    Rainbow = 3,
    Changeable = 4,
    Jumper = 5,
    Obstacle = 6,
    TimeBomb = 7,
    PropertyStart = 8,
    IcedNormal = 9,
    IcedLineBomb = 10,
    IcedBomb = 11,
    IcedRainbow = 12,
    Tower1 = 13,
    Tower2 = 14,
    Tower3 = 15,
    Tower4 = 16,
    Tower5 = 17,
    Breeding = 18,
    Cage = 19,
    _MAX = 20,
    ElementStart = Normal,
    ElementEnd = TimeBomb,
    PropertyEnd = Cage,
}
