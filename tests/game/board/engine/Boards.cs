namespace Mirelume.Tests;

/// <summary>Small boards that the turn loop's tests share.</summary>
public static class Boards
{
    /// <summary>Two islands with one move each, the reds' and the blues'. A gap keeps anything from sliding between them.</summary>
    public const string TWO_MOVES = "g y r _ g y b / r r p _ b b p";

    public static LevelData TwoMoves() => BoardText.Parse(TWO_MOVES);

    public static LevelData Full() => BoardText.Parse(string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9))).Refilled();

    public static BoardRig MatchReds(this BoardRig rig) => rig.Swap(2, 0, 2, 1);

    public static BoardRig MatchBlues(this BoardRig rig) => rig.Swap(6, 0, 6, 1);

    public static BoardRig PlayAnyMove(this BoardRig rig)
    {
        var (from, to) = rig.Moves[0];
        return rig.Swap(from.Col, from.Row, to.Col, to.Row);
    }

    public static int CountOf<T>(this BoardRig rig) => rig.Board.m_slotList.Count(slot => slot.m_element is T);
}
