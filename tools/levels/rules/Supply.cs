/*
 * Answers how many of a goal's things a level holds at the start and how many it can ever give.
 * OnBoard turns "all" into a number for LevelBuilder, and AtMost lets ShippingRules refuse goals
 * that are out of reach, with int.MaxValue standing for no limit. The order of the switch arms
 * matters: Prop in intruder mode is unlimited and must be met before the arm that counts Prop with
 * its spawns.
 */
namespace Mirelume.Levels;

/// <summary>How much of a goal a level can give.</summary>
internal static class Supply
{
    /// <summary>
    /// An Explosion goal counts petals and not cells, so three Explosion1 properties give 24.
    /// </summary>
    private const int PETALS = 8;

    /// <summary>What stands on the board at the start. An obstacle counts once, however many layers it has.</summary>
    public static int OnBoard(LevelData level, MissionType goal) => goal switch
    {
        MissionType.Covered => level.GetPropertyCount(PropertyType.Covered),
        MissionType.Explosion => PETALS * level.GetPropertyCount(PropertyType.Explosion1),
        MissionType.Find => level.ps.Sum(cell => cell.lt.Count(property => property.tp is >= PropertyType.Hidden1x2 and <= PropertyType.Hidden3x2)),
        MissionType.Fill => level.IsExist(PropertyType.Fill)
            ? level.ps.Count(cell => !cell.lt.Exists(property => property.tp == PropertyType.Fill || CellKinds.IsPermanent(property.tp)))
            : 0,
        _ when MissionManager.MISSION2PROPERTYTYPE(goal) is not PropertyType.Unknown and var type => level.GetPropertyCount(type),
        _ => PieceOf(goal) is not Piece.None and var piece ? level.GetElementCount(piece) : 0,
    };

    /// <summary>What is on the board and what may still come.</summary>
    public static int AtMost(LevelData level, MissionType goal) => goal switch
    {
        >= MissionType.Red and <= MissionType.Orange => level.sw[goal - MissionType.Red] > 0 ? int.MaxValue : 0,
        MissionType.Line or MissionType.Line_Line or MissionType.Bomb or MissionType.Bomb_Line or MissionType.Bomb_Bomb or MissionType.Rainbow
            or MissionType.Rainbow_Line or MissionType.Rainbow_Bomb or MissionType.Rainbow_Rainbow => int.MaxValue,
        MissionType.Prop when level.IsIntruderMode => int.MaxValue,
        MissionType.Breeding when level.IsExist(PropertyType.BreedingGenerator) => int.MaxValue,
        _ when MissionManager.IsCollectionMission(goal) => WithSpawns(level, SpawnType.Collection, OnBoard(level, goal)),
        MissionType.Prop or MissionType.Obstacle or MissionType.TimeBomb or MissionType.Layered or MissionType.Jumper =>
            WithSpawns(level, Enum.Parse<SpawnType>(goal.ToString()), OnBoard(level, goal)),
        _ => OnBoard(level, goal),
    };

    /// <summary>
    /// A total above 0 caps what is still to come, so 2 on the board and a total of 5 give 7, while
    /// 0 means no cap. Without a source the total is ignored. The unlimited case returns
    /// int.MaxValue by itself, since adding to it would overflow.
    /// </summary>
    public static int WithSpawns(LevelData level, SpawnType kind, int onBoard) =>
        !HasSource(level, kind) ? onBoard : level.si[(int)kind].mx is > 0 and var total ? onBoard + total : int.MaxValue;

    /// <summary>
    /// Any one of three things is enough: a column or row in the masks, a JumperBase for jumpers,
    /// or a generator named after the kind.
    /// </summary>
    public static bool HasSource(LevelData level, SpawnType kind) =>
        level.sd[(int)kind] is { c: not 0 } or { r: not 0 }
        || (kind == SpawnType.Jumper && level.IsExist(PropertyType.JumperBase))
        || level.ps.Any(cell => cell.lt.Exists(property => CellKinds.Generates(property.tp, kind)));

    /// <summary>
    /// Collection goals have a mapping of their own. Piece.None from either one makes OnBoard give
    /// 0.
    /// </summary>
    private static Piece PieceOf(MissionType goal) =>
        MissionManager.IsCollectionMission(goal) ? MissionManager.Mission2Element(goal) : MissionManager.GetValidElementType(goal);
}
