/*
 * Works out which cells a move would burst, without changing the board. The constructor does all
 * the work: it takes one of three ways (throw, combination or plain swap), and each ends in Blast,
 * which fills Burst and follows the special pieces it hits. Only a plain swap goes through Match,
 * so Matched and Made stay empty for the other two. GoalBot builds one for each candidate move and
 * hands it to Worth, which reads the results.
 */
using VexoM3.Elements;
using VexoM3.Slots;

namespace Mirelume.Playtest;

/// <summary>What a move will do before anything falls: the cells that it bursts, and the special pieces that it makes.</summary>
internal sealed class Foresight
{
    private readonly Playboard m_board;

    /// <summary>
    /// The board and the move are set first, because PieceIn, Square and the rest read them. A
    /// throw is tested before a combination, so IsCombination is not asked about a thrown piece.
    /// </summary>
    public Foresight(Playboard board, Move move)
    {
        (m_board, Move) = (board, move);
        if (move.IsThrow)
        {
            Blast(Square(move.To, reach: 1));
        }
        else if (IsCombination(move))
        {
            Combine(move.From.m_element!, move.To.m_element!);
        }
        else
        {
            // Either piece may complete a line where it lands, so both cells are tried. Cells that
            // the first match burst are not set off again by the second.
            Match(move.To);
            Match(move.From);
        }
    }

    public Move Move { get; }

    /// <summary>
    /// Also serves as the record of visited cells that ends the recursion in Blast.
    /// </summary>
    public HashSet<Slot> Burst { get; } = [];

    /// <summary>The burst cells that were matched, and so also hit their neighbours.</summary>
    public List<Slot> Matched { get; } = [];

    public List<(Slot Cell, MissionType Kind)> Made { get; } = [];

    /// <summary>The goal that the move counts for as a combination, if it is one.</summary>
    public MissionType Combination { get; private set; }

    /// <summary>
    /// Asks both pieces, as either may be the one that accepts the other. Both cells must hold a
    /// piece.
    /// </summary>
    public static bool IsCombination(Move move) =>
        move.From.m_element!.IsCombinable(move.To.m_element!.m_type) || move.To.m_element.IsCombinable(move.From.m_element.m_type);

    /// <summary>Line, Bomb or Rainbow for a special piece; None for any other.</summary>
    public static MissionType SpecialKind(Element? piece) => piece switch
    {
        LineBomb => MissionType.Line,
        Bomb => MissionType.Bomb,
        Rainbow => MissionType.Rainbow,
        _ => MissionType.None,
    };

    /// <summary>The piece in a cell once the two have changed places.</summary>
    public Element? PieceIn(Slot cell) => (Move.IsThrow ? cell : cell == Move.To ? Move.From : cell == Move.From ? Move.To : cell).m_element;

    private void Match(Slot cell)
    {
        // Neither run includes the cell itself, so a count of 3 means four in a line.
        var (row, column) = (Run(cell, 1, 0), Run(cell, 0, 1));
        List<Slot> match = [.. row, .. column];
        if (match.Count == 0)
        {
            return;
        }

        // The order of the arms decides: five in a row crossed by three in a column gives (4, 2),
        // which is a Rainbow and not a Bomb. (3, 2) is a Bomb, (3, 0) a Line, and (2, 0) makes
        // nothing.
        var made = (row.Count, column.Count) switch
        {
            ( >= 4, _) or (_, >= 4) => MissionType.Rainbow,
            ( > 0, > 0) => MissionType.Bomb,
            (3, _) or (_, 3) => MissionType.Line,
            _ => MissionType.None,
        };
        if (made != MissionType.None)
        {
            Made.Add((cell, made));
        }

        match.Add(cell);
        Matched.AddRange(match);
        Blast(match);
    }

    /// <summary>The other cells of a line of three or more through the cell.</summary>
    private List<Slot> Run(Slot cell, int dx, int dy)
    {
        List<Slot> run = [];
        var color = ColorIn(cell);
        foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
        {
            // The test for None must stay: beyond the edge next is null and its colour is None, so
            // a colourless start would match it for ever.
            for (var next = cell.Beside(sign * dx, sign * dy); color != ElementColor.None && ColorIn(next) == color; next = next?.Beside(sign * dx, sign * dy))
            {
                run.Add(next!);
            }
        }

        return run.Count >= 2 ? run : [];
    }

    /// <summary>
    /// The two moved cells skip the cell's own IsMatchable test, but the piece that arrives must
    /// still be matchable.
    /// </summary>
    private ElementColor ColorIn(Slot? cell) =>
        cell is not null && (cell.IsMatchable || cell == Move.From || cell == Move.To) && PieceIn(cell) is { IsMatchable: true } piece
            ? piece.ElementColor
            : ElementColor.None;

    private void Combine(Element first, Element second)
    {
        // Relies on the numeric order of MissionType. Sorting the pair lets the switch below name
        // each pairing once, whichever way it was dragged.
        var (strong, weak) = SpecialKind(first) >= SpecialKind(second) ? (first, second) : (second, first);
        var center = Move.To;
        // Empty when the weaker piece has no colour.
        var ofColor = m_board.m_slotList.Where(slot => weak.ElementColor != ElementColor.None && slot.m_element?.ElementColor == weak.ElementColor);
        (Combination, var area) = (SpecialKind(strong), SpecialKind(weak)) switch
        {
            (MissionType.Line, _) => (MissionType.Line_Line, Cross(center, reach: 0)),
            (MissionType.Bomb, MissionType.Line) => (MissionType.Bomb_Line, Cross(center, reach: 1)),
            (MissionType.Bomb, _) => (MissionType.Bomb_Bomb, center.GetSlotsWithLookUp(Bomb.DOUBLE_EFFECTIVE_RANGE, Bomb.s_doubleEffectiveRange)),
            (_, MissionType.Line) => (MissionType.Rainbow_Line, ofColor.SelectMany(slot => slot.Index % 2 == 0 ? Row(slot) : Column(slot))),
            (_, MissionType.Bomb) => (MissionType.Rainbow_Bomb, ofColor.SelectMany(slot => Square(slot, reach: 1))),
            (_, MissionType.Rainbow) => (MissionType.Rainbow_Rainbow, m_board.m_slotList),
            _ => (MissionType.None, ofColor),
        };
        // Marking both cells beforehand keeps Blast from also setting off the two pieces' single
        // effects.
        Burst.UnionWith([Move.From, Move.To]);
        Blast(area);
    }

    /// <summary>Bursts the cells, and whatever the special pieces among them reach.</summary>
    private void Blast(IEnumerable<Slot> cells)
    {
        foreach (var cell in cells)
        {
            // Add is false for a cell already burst, so two bombs in reach of each other do not
            // recurse endlessly. A cell whose IsPanelItemBrust is false is still recorded, but its
            // piece does not go off.
            if (Burst.Add(cell) && cell.IsPanelItemBrust)
            {
                Blast(PieceIn(cell) switch
                {
                    HorLineBomb => Row(cell),
                    VerLineBomb => Column(cell),
                    Bomb => Square(cell, reach: 1),
                    _ => [],
                });
            }
        }
    }

    private IEnumerable<Slot> Row(Slot cell) => m_board.m_slotList.Where(slot => slot.Row == cell.Row);

    private IEnumerable<Slot> Column(Slot cell) => m_board.m_slotList.Where(slot => slot.Col == cell.Col);

    /// <summary>
    /// Whole rows and columns: reach 0 gives one of each, reach 1 three of each.
    /// </summary>
    private IEnumerable<Slot> Cross(Slot cell, int reach) =>
        m_board.m_slotList.Where(slot => Math.Abs(slot.Row - cell.Row) <= reach || Math.Abs(slot.Col - cell.Col) <= reach);

    /// <summary>
    /// Reach 1 gives up to nine cells, and only four in a corner of a rectangular board.
    /// </summary>
    private IEnumerable<Slot> Square(Slot cell, int reach) =>
        m_board.m_slotList.Where(slot => Math.Abs(slot.Row - cell.Row) <= reach && Math.Abs(slot.Col - cell.Col) <= reach);
}
