/*
 * Translates between pieces, cell properties and the goals that count them. GetMissionType leads
 * from a destroyed piece to its goal, and the other methods lead back from a goal to a colour,
 * property or piece. Colours and collection pieces convert by enum arithmetic, the rest by table,
 * so the order of the enums matters.
 */
namespace VexoM3;

// Which pieces and cells stand for which goals.
public sealed partial class MissionManager
{
    /// <summary>
    /// Added to a piece it gives the goal, subtracted from a goal the piece. Collection03, two past
    /// the first piece, must therefore lie two past the first goal.
    /// </summary>
    private const int COLLECTION_OFFSET = (int)MissionType.Collection01 - (int)Elements.Type.Collection01;

    /// <summary>
    /// GetValidElementType also searches this by value, so two pieces sharing a goal would make it
    /// return just one of them.
    /// </summary>
    private static readonly Dictionary<Elements.Type, MissionType> GOAL_OF_PIECE = new()
    {
        [Elements.Type.Bomb] = MissionType.Bomb,
        [Elements.Type.Rainbow] = MissionType.Rainbow,
        [Elements.Type.Jumper] = MissionType.Jumper,
        [Elements.Type.TimeBomb] = MissionType.TimeBomb,
        [Elements.Type.Prop] = MissionType.Prop,
        [Elements.Type.Obstacle] = MissionType.Obstacle,
        [Elements.Type.Layered] = MissionType.Layered,
    };

    /// <summary>
    /// The colour is cast straight to a goal, so Red to Orange need the same numbers in both enums.
    /// </summary>
    public static MissionType GetMissionType(Elements.Type elementType, ElementColor elementColor) => elementType switch
    {
        Elements.Type.Normal when elementColor is >= ElementColor.Red and <= ElementColor.Orange => (MissionType)elementColor,
        _ when Element.IsCollectibles(elementType) => (MissionType)(elementType + COLLECTION_OFFSET),
        _ => GOAL_OF_PIECE.GetValueOrDefault(elementType, MissionType.None),
    };

    public static ElementColor MISSION2ELEMENTCOLOR(MissionType goal) =>
        goal is >= MissionType.Red and <= MissionType.Orange ? (ElementColor)goal : ElementColor.None;

    public static PropertyType MISSION2PROPERTYTYPE(MissionType goal) => goal switch
    {
        MissionType.Tower => PropertyType.Tower,
        MissionType.Cage => PropertyType.Cage,
        MissionType.Ice => PropertyType.Ice,
        MissionType.Cracker => PropertyType.Cracker,
        MissionType.Locked => PropertyType.Locked,
        MissionType.Ruins => PropertyType.Ruins,
        MissionType.Wafer => PropertyType.Wafer_floor,
        MissionType.Breeding => PropertyType.Breeding,
        MissionType.Fill => PropertyType.Fill,
        _ => PropertyType.Unknown,
    };

    /// <summary>The kind of piece that a goal counts. Collection pieces are left to <see cref="Mission2Element"/>.</summary>
    public static Elements.Type GetValidElementType(MissionType goal) =>
        MISSION2ELEMENTCOLOR(goal) != ElementColor.None
            ? Elements.Type.Normal
            : GOAL_OF_PIECE.Keys.FirstOrDefault(piece => GOAL_OF_PIECE[piece] == goal, Elements.Type.None);

    public static Elements.Type Mission2Element(MissionType goal) =>
        IsCollectionMission(goal) ? (Elements.Type)(goal - COLLECTION_OFFSET) : Elements.Type.None;

    /// <summary>
    /// A goal past this upper bound would get no supply in PrepareCollection, and Mission2Element
    /// would return None for it.
    /// </summary>
    public static bool IsCollectionMission(MissionType goal) => goal is >= MissionType.Collection01 and <= MissionType.Collection06;
}
