/*
 * Finds out which swaps would do something, without moving a piece. GetPossibleMatch looks from
 * the target cell for pieces of the mover's colour, and IsPossibleToCombine asks whether two
 * pieces react to each other. IsMatchable, IsMove and GetHintSlots build on these two, and the
 * searches share two scratch lists, so a result must be copied before the next search.
 */
namespace VexoM3;

public sealed partial class Playboard
{
    private static readonly Dir[] HINT_ORDER = [Dir.T, Dir.L, Dir.B, Dir.R];
    private static readonly Dir[] NEIGHBORS = [Dir.T, Dir.B, Dir.L, Dir.R];

    private readonly List<Slot> m_matchableSlots = [];
    private readonly List<Slot> m_matchableTempSlots = [];

    /// <summary>Whether any swap would make a match or a combination.</summary>
    public bool IsMatchable() => m_slotList.Exists(slot => GetCanSwitchingCount(slot) > 0);

    /// <summary>Whether swapping the two neighbours would spend a move.</summary>
    public bool IsMove(Slot a, Slot b) =>
        IsPossibleToCombine(a, b)
        || NEIGHBORS.Any(dir => (a[dir] == b && IsPossibleMatch(a, dir)) || (b[dir] == a && IsPossibleMatch(b, dir)));

    private static Dir Opposite(Dir dir) => dir switch
    {
        Dir.T => Dir.B,
        Dir.B => Dir.T,
        Dir.L => Dir.R,
        _ => Dir.L,
    };

    private static bool IsSwitchableSlot(Slot src, Slot? dst) =>
        src.IsSwitchable && dst is { IsSwitchable: true } && !IsWallBetween(src, dst);

    /// <summary>
    /// Does not test that the cells touch, so callers must pass neighbours. Either piece may be the
    /// one that accepts the other, hence both questions.
    /// </summary>
    private static bool IsPossibleToCombine(Slot a, Slot? b) =>
        IsSwitchableSlot(a, b) && (a.m_element!.IsCombinable(b!.m_element!.m_type) || b.m_element.IsCombinable(a.m_element.m_type));

    private int GetCanSwitchingCount(Slot slot)
    {
        var matches = NEIGHBORS.Count(dir => IsPossibleMatch(slot, dir));
        // Combinations are counted only when no direction gives a match, so the result is never a
        // sum of both kinds.
        return matches > 0 ? matches : NEIGHBORS.Count(dir => IsPossibleToCombine(slot, slot[dir]));
    }

    private bool IsPossibleMatch(Slot slot, Dir move) => GetPossibleMatch(slot, move).Count > 0;

    /// <summary>The cells that a piece would match with after moving one cell. The list is good until the next call.</summary>
    private List<Slot> GetPossibleMatch(Slot slot, Dir move)
    {
        m_matchableSlots.Clear();
        if (slot.IsMatchable && slot[move] is { } target && IsSwitchableSlot(slot, target))
        {
            AddRun(target, Dir.L, Dir.R);
            AddRun(target, Dir.T, Dir.B);
        }

        return m_matchableSlots;

        void AddRun(Slot target, params ReadOnlySpan<Dir> line)
        {
            m_matchableTempSlots.Clear();
            foreach (var dir in line)
            {
                // The piece has not really moved, so looking back from the target would count the
                // piece itself. For a move to T, the row is searched to L and R but the column
                // only to T.
                if (dir != Opposite(move))
                {
                    target.FindMatches_Dir_Recursive(slot.m_element!.ElementColor, m_matchableTempSlots, dir);
                }
            }

            // Two others and the mover make three. One on the left and one on the right are
            // enough, but one in the row and one in the column are not.
            if (m_matchableTempSlots.Count >= 2)
            {
                m_matchableSlots.AddRange(m_matchableTempSlots);
            }
        }
    }

    /// <summary>The pieces of the lowest possible match, the moving one last; failing that, of the lowest combination.</summary>
    private List<Slot> GetHintSlots()
    {
        var bottomUp = Enumerable.Reverse(m_slotList);
        // The filter fills the shared list and the selection searches again and copies it, so the
        // hint outlives later searches. Evaluation is lazy: it stops at the first hit, and
        // combinations are tried only if no match exists.
        var matches =
            from slot in bottomUp
            from dir in HINT_ORDER
            where IsPossibleMatch(slot, dir)
            select (List<Slot>)[.. GetPossibleMatch(slot, dir), slot];
        var combinations =
            from slot in bottomUp
            from dir in NEIGHBORS
            where IsPossibleToCombine(slot, slot[dir])
            select (List<Slot>)[slot, slot[dir]!];
        return matches.Concat(combinations).FirstOrDefault() ?? [];
    }
}
