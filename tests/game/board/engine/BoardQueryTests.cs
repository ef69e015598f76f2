/*
 * Checks the board's lookups and random draws on one fixed board of ten pieces. It mixes plain,
 * special and caged pieces, so each query has something to leave out.
 */
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class BoardQueryTests
{
    private readonly Playboard m_board = BoardRig.Play("g y r bm r* / r r p oc y+Cage:1").Board;

    [Fact]
    public void CellsDoNotWrapAroundTheEdges()
    {
        // In a row-by-row list nine cells wide, column 9 of row 0 would otherwise land on column 0
        // of row 1.
        Assert.All([m_board.GetSlot(-1, 1), m_board.GetSlot(9, 0), m_board.GetSlot(0, 9)], Assert.Null);
        Assert.Same(m_board.m_slotList[^1], m_board.GetSlot(8, 8));
    }

    [Fact]
    public void BonusPiecesReplaceNeitherSpecialPiecesNorShieldedOnes() =>
        Assert.Equal("g y r bm r r p oc", string.Join(' ', m_board.GetNormalElementSlots().Select(BoardText.Print)));

    /// <summary>
    /// Seven plain pieces exist, one of them caged; asking for nine must return 7 and 6 different
    /// cells without repeats.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(9, 7, 6)]
    public void ARandomDrawGivesNoCellTwice(int count, int plain, int unshielded)
    {
        Assert.Equal(plain, m_board.FindRandomSlots(Kind.Normal, count).Distinct().Count());
        Assert.Equal(unshielded, m_board.GetRandomNormalSlots(count).Distinct().Count());
    }
}
