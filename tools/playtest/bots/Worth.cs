/*
 * Scores a foreseen move as one number, so that GoalBot can take the highest. The constructor
 * reads the open goals, the locks and the cells below collectibles once, and Of then judges any
 * number of moves against that snapshot. An instance therefore holds only for the board and goals
 * it was built from, and GoalBot makes a new one for each choice. Of adds up burst cells, side
 * hits, new special pieces, combinations and carried pieces, with a small term for position.
 */
using VexoM3.Elements;
using VexoM3.Slots;

namespace Mirelume.Playtest;

/// <summary>What things on the board are worth to the goals that are still open. One piece of a wanted colour is worth 1.</summary>
internal sealed class Worth
{
    /// <summary>
    /// Small but not zero, so sheer numbers still tell: nine unwanted pieces give 1.08, just more
    /// than one wanted normal piece.
    /// </summary>
    private const float ANY_PIECE = 0.12f;
    private const float WANTED = 3;
    private const float IN_THE_WAY = 1;
    private const float SPECIAL_GOAL = 8;
    private const float COMBINATION_GOAL = 40;
    /// <summary>
    /// Divided by the time a TimeBomb has left and added to WANTED: 10 left gives 7, and 1 left
    /// gives 43.
    /// </summary>
    private const float DANGER = 40;

    /// <summary>
    /// The special pieces each combination goal is made from. While Bomb_Line is open, for
    /// instance, both Bomb and Line go into m_toKeep.
    /// </summary>
    private static readonly (MissionType Goal, MissionType[] Parts)[] COMBINATIONS =
    [
        (MissionType.Line_Line, [MissionType.Line]),
        (MissionType.Bomb_Line, [MissionType.Bomb, MissionType.Line]),
        (MissionType.Bomb_Bomb, [MissionType.Bomb]),
        (MissionType.Rainbow_Line, [MissionType.Rainbow, MissionType.Line]),
        (MissionType.Rainbow_Bomb, [MissionType.Rainbow, MissionType.Bomb]),
        (MissionType.Rainbow_Rainbow, [MissionType.Rainbow]),
    ];

    private readonly HashSet<MissionType> m_open;
    private readonly HashSet<MissionType> m_toKeep;
    /// <summary>
    /// Cells that a collectible has yet to pass through. Its own starting cell is not marked unless
    /// another path reaches it.
    /// </summary>
    private readonly HashSet<Slot> m_underCollectibles = [];
    private readonly List<Slot> m_targets;
    private readonly bool m_hasLocks;

    public Worth(Playboard board)
    {
        var goals = MissionManager.Instance;
        // A goal is open while its count is above zero; with an intruder on the board, every
        // listed goal counts as open.
        m_open = [.. Enumerable.Range(0, goals.Count).Select(i => goals[i]).Where(goal => goal.Count > 0 || board.Intruder is not null).Select(goal => goal.Type)];
        m_toKeep = [.. COMBINATIONS.Where(pair => m_open.Contains(pair.Goal)).SelectMany(pair => pair.Parts)];
        m_hasLocks = board.m_slotList.Exists(slot => slot.IsLocked);
        board.m_slotList.FindAll(slot => slot.m_element is Collection).ForEach(MarkWayDown);
        // Must come last, since OfProperties and OfPiece read the sets and the lock flag filled
        // above. Lesser obstacles can reach the threshold together: a Breeding property and a
        // plain one sum to 3.
        m_targets = board.m_slotList.FindAll(slot => OfProperties(slot) >= WANTED || OfPiece(slot.m_element) >= WANTED || m_underCollectibles.Contains(slot));
    }

    public float Of(Foresight move)
    {
        // One burst cell that already has Fill is enough: each fillable burst cell without it then
        // earns WANTED.
        var spreadsBlossom = m_open.Contains(MissionType.Fill) && move.Burst.Any(cell => cell.IsExistProperty(PropertyType.Fill));
        // Only matched cells hit their neighbours, not cells reached by a blast. Distinct counts a
        // neighbour once even if it touches several matched cells.
        var beside = move.Matched.SelectMany(Neighbours).Where(cell => !move.Burst.Contains(cell)).Distinct();
        // A new special piece counts double beside another that stays, as the two could be
        // combined next: a Bomb that no goal needs gives 4.5 alone and 9 there.
        return move.Burst.Sum(cell => OfBurst(cell, move) + (spreadsBlossom && cell.IsFillable && !cell.IsExistProperty(PropertyType.Fill) ? WANTED : 0))
            + beside.Sum(cell => OfSideHit(cell, move))
            + move.Made.Sum(made => OfSpecial(made.Kind) + (Neighbours(made.Cell).Any(cell => IsSpecialAndStays(cell, move)) ? OfSpecial(made.Kind) : 0))
            + (m_open.Contains(move.Combination) && move.Combination != MissionType.None ? COMBINATION_GOAL : 0)
            + OfCarrying(move.Move.From, move.Move.To, move) + OfCarrying(move.Move.To, move.Move.From, move)
            + Nearness(move.Move.To);
    }

    private static IEnumerable<Slot> Neighbours(Slot cell) => new[] { cell.Top, cell.Bottom, cell.Left, cell.Right }.OfType<Slot>();

    private static IEnumerable<Property> PropertiesOf(Slot cell) => Enumerable.Range(0, cell.PropertyCount).Select(i => cell.GetProperty(i)!);

    private static bool IsSpecialAndStays(Slot cell, Foresight move) => !move.Burst.Contains(cell) && Foresight.SpecialKind(move.PieceIn(cell)) != MissionType.None;

    /// <summary>
    /// Follows the warp exit if there is one, otherwise the gravity cells, and stops at a basket.
    /// Recursing only into newly added cells ends the walk where paths join or loop.
    /// </summary>
    private void MarkWayDown(Slot cell)
    {
        if (cell.IsExistProperty(PropertyType.CollectiblesBasket))
        {
            return;
        }

        foreach (var next in cell.WarpExitSlot is { } exit ? [exit] : cell.GravityReference())
        {
            if (m_underCollectibles.Add(next))
            {
                MarkWayDown(next);
            }
        }
    }

    private float OfBurst(Slot cell, Foresight move)
    {
        // A locked cell scores nothing at all, because its properties are left out below as well.
        var piece = cell.IsPanelItemBrust && !cell.IsLocked ? move.PieceIn(cell) : null;
        var kind = Foresight.SpecialKind(piece);

        // A special piece is worth keeping until its blast is good for something, and more so when a goal wants it combined.
        var spent = kind == MissionType.None ? 0 : m_open.Contains(kind) ? SPECIAL_GOAL : m_toKeep.Contains(kind) ? -SPECIAL_GOAL : -IN_THE_WAY;
        // For a burstable LineBomb away from a collectible's path, the piece and spent parts give
        // 8.12 if Line is a goal, -7.88 if it is only to be kept for a combination, and -0.88
        // otherwise.
        return (cell.IsLocked ? 0 : OfProperties(cell)) + OfPiece(piece) + spent + (piece is { IsBurstable: true } && m_underCollectibles.Contains(cell) ? WANTED : 0);
    }

    /// <summary>
    /// Counts only what is sensitive to a match next door. A Cracker also needs a matched neighbour
    /// whose piece has the tile's own colour.
    /// </summary>
    private float OfSideHit(Slot cell, Foresight move) =>
        (move.PieceIn(cell) is { IsSensitive: true } piece ? OfPiece(piece) : 0) + PropertiesOf(cell)
            .Where(property => property.IsSensitive)
            .Where(property => property is not Cracker tile || Neighbours(cell).Any(other => move.Matched.Contains(other) && move.PieceIn(other)?.ElementColor == tile.Color))
            .Sum(OfProperty);

    private float OfProperties(Slot cell) => PropertiesOf(cell).Sum(OfProperty);

    /// <summary>
    /// The first fitting arm wins, so a Breeding property that is a goal or lies below a
    /// collectible gives 3, not 2.
    /// </summary>
    private float OfProperty(Property property) => property switch
    {
        { IsBurstable: false } or Factory or Explosion { IntParam: <= 1 } => 0,
        HiddenCover when m_open.Contains(MissionType.Find) => WANTED,
        _ when m_open.Contains(property.m_missionType) || m_underCollectibles.Contains(property.Slot) => WANTED,
        Breeding or Explosion => 2 * IN_THE_WAY,
        _ => IN_THE_WAY,
    };

    /// <summary>
    /// Special pieces are caught before the goal arm, because OfBurst already adds their goal's
    /// worth through spent. A Key with no lock on the board falls through and is judged like other
    /// pieces.
    /// </summary>
    private float OfPiece(Element? piece) => piece switch
    {
        null or { IsBurstable: false } => 0,
        TimeBomb bomb => WANTED + DANGER / Math.Max(bomb.Time, 1),
        Key when m_hasLocks => 2 * WANTED,
        LineBomb or Bomb or Rainbow => ANY_PIECE,
        _ when m_open.Contains(MissionManager.GetMissionType(piece.m_type, piece.ElementColor)) => piece is Normal ? 1 : WANTED,
        { IsSensitive: true } => IN_THE_WAY / 2,
        _ => ANY_PIECE,
    };

    /// <summary>
    /// The bonus is added once even if the kind is both a goal and part of a combination, so a Line
    /// gives 4 or 12.
    /// </summary>
    private float OfSpecial(MissionType kind) =>
        (kind switch { MissionType.Rainbow => 9, MissionType.Bomb => 4.5f, _ => 4 }) + (m_open.Contains(kind) || m_toKeep.Contains(kind) ? SPECIAL_GOAL : 0);

    /// <summary>For a piece that the swap only moves: a collectible along its way, or a special piece up to another.</summary>
    private float OfCarrying(Slot from, Slot to, Foresight move) => from.m_element switch
    {
        _ when move.Move.IsThrow || move.Burst.Contains(to) => 0,
        Collection => to.PrevSlot == from ? WANTED : from.PrevSlot == to ? -WANTED : 0,
        _ when IsSpecialAndStays(to, move) && Neighbours(to).Any(cell => IsSpecialAndStays(cell, move)) => m_toKeep.Count > 0 ? COMBINATION_GOAL / 2 : WANTED,
        _ => 0,
    };

    /// <summary>Among moves that gain the same, one near a target, or low on the board, stirs up more chances.</summary>
    private float Nearness(Slot cell) =>
        0.03f * cell.Row + (m_targets.Count == 0 ? 0 : 1f / (1 + m_targets.Min(target => Math.Abs(target.Col - cell.Col) + Math.Abs(target.Row - cell.Row))));
}
