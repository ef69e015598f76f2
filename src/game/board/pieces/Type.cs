/*
 * Names the kinds by which the board finds, changes and combines pieces; None is -1 because 0 is a
 * real kind, Normal.
 */
namespace VexoM3.Elements;

/// <summary>A kind of piece. The numbers are stored in level files.</summary>
public enum Type
{
    None = -1,
    Normal = 0,
    HorLineBomb = 1,
    VerLineBomb = 2,
    NOT_USED_DiagonalLineBomb = 3,
    Bomb = 4,
    Rainbow = 5,
    NOT_USED_Butterfly = 6,
    Jumper = 7,
    TimeBomb = 8,
    Obscured = 9,
    Changeable = 10,
    Slimer = 11,
    Destroyer = 12,
    Key = 13,
    Prop = 14,
    Obstacle = 15,
    Collection01 = 16,
    Collection02 = 17,
    Collection03 = 18,
    Collection04 = 19,
    Collection05 = 20,
    Collection06 = 21,
    Layered = 22,
    /// <summary>
    /// One past Layered, unlike ElementColor._MAX, which equals its last member.
    /// </summary>
    _MAX = 23,
}
