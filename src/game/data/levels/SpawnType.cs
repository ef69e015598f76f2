namespace VexoM3;

/// <summary>A kind of piece with spawn rules of its own; the index into a level's masks and limits.</summary>
public enum SpawnType
{
    None = -1,
    Normal = 0,
    Collection = 1,
    Obstacle = 2,
    Prop = 3,
    TimeBomb = 4,
    Obscured = 5,
    Changeable = 6,
    Key = 7,
    Layered = 8,
    _DefautTypes = 9,
    Jumper = _DefautTypes,
    _MAX = 10,
}
