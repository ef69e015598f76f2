/*
 * Numbers the families from 0 to 15 without gaps, so _MAX equals their count and must move up when
 * one is added.
 */
namespace VexoM3.Elements;

/// <summary>A family of piece kinds.</summary>
public enum Category
{
    None = -1,
    Normal = 0,
    LineBomb = 1,
    Bomb = 2,
    Rainbow = 3,
    Butterfly = 4,
    Jumper = 5,
    TimeBomb = 6,
    Obscured = 7,
    Changeable = 8,
    Predator = 9,
    Destroyer = 10,
    Key = 11,
    Prop = 12,
    Obstacle = 13,
    Collection = 14,
    Layered = 15,
    _MAX = 16,
}
