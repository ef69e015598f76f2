/*
 * Checks the star thresholds, the ceiling of the score and the warning about the last moves on a
 * small two-move board.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(1999, 1)]
    [InlineData(2000, 2)]
    [InlineData(2999, 2)]
    [InlineData(3000, 3)]
    public void AStarIsEarnedAtExactlyItsScore(int score, int stars)
    {
        var board = BoardRig.Play(Boards.TwoMoves()).Board;

        board.AddScore(score, null, ElementColor.None);
        board.SkipBonusTime();

        Assert.Equal(stars, board.Stars);
    }

    [Fact]
    public void TheScoreStopsAtItsTopInsteadOfWrapping()
    {
        var board = BoardRig.Play(Boards.TwoMoves()).Board;
        board.AddScore(int.MaxValue - 10, null, ElementColor.None);
        // A plain int sum would pass the maximum by 90 and turn negative, so the score has to be
        // clamped.
        board.AddScore(100, null, ElementColor.None);

        Assert.Equal(int.MaxValue, board.GameScore);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(5, false)]
    public void ThePlayerIsWarnedWhenFiveMovesAreLeft(int movesAtStart, bool isWarned)
    {
        // The one match costs a move, so a start of 6 leaves 5 and warns. Starts of 7 and 5 leave
        // 6 and 4, and neither warns.
        BoardRig.Play(Boards.TwoMoves().WithMoves(movesAtStart)).Run(5).MatchReds();

        Assert.Equal(isWarned, UIManager.Instance.Node.GetInChildren<UIMovesWarning>().IsLive());
    }
}
