/*
 * Drives a board by drags and taps and checks which of them are taken, what they cost and how the
 * turn ends. A taken swap starts a turn that walks through the play states and comes back to
 * Switching, where input is accepted again. The other tests cover throwing a slimer, the idle
 * hint, and the shuffle that follows when no move is left. Boards start with 30 moves, so 29 means
 * that exactly one was paid.
 */
using VexoM3.Elements;

namespace Mirelume.Tests;

public sealed class SwappingTests
{
    /// <summary>
    /// The first swap lines up nothing. The others would complete the row of reds, but a partition,
    /// tried from both sides, or a cage bars them.
    /// </summary>
    [Theory]
    [InlineData("g y r / r r p", 0, 0, 1, 0)]
    [InlineData("g y r+PartitionB _ g y b / r r p _ b b p", 2, 0, 2, 1)]
    [InlineData("g y r+PartitionB _ g y b / r r p _ b b p", 2, 1, 2, 0)]
    [InlineData("g y r+Cage:1 _ g y b / r r p _ b b p", 2, 0, 2, 1)]
    public void ASwapThatMatchesNothingOrIsBarredCostsNothing(string board, int x, int y, int toX, int toY)
    {
        var rig = BoardRig.Play(board).Swap(x, y, toX, toY).Expect(board).Audit();

        Assert.Equal(30, rig.Board.Moves);
    }

    [Fact]
    public void EitherPieceMayMakeTheMatch() => BoardRig.Play("g y r / r r p").Swap(2, 1, 2, 0).Expect(". . . / g y p");

    [Fact]
    public void NoSwapIsTakenWhileATurnRuns()
    {
        // The second drag comes right behind the first, and the blues are tried again in the Drop
        // state. Both must be ignored, so the right half stays as drawn.
        var rig = BoardRig.Play(Boards.TwoMoves()).Drag(2, 0, 2, 1).Drag(6, 0, 6, 1).RunUntil(PlayState.Drop).MatchBlues();

        Assert.Equal(29, rig.Expect(". . . _ g y b / g y p _ b b p").Board.Moves);
    }

    [Fact]
    public void ATurnWalksItsPhasesInOrder()
    {
        var rig = BoardRig.Play(Boards.TwoMoves()).Drag(2, 0, 2, 1);
        List<PlayState> road = [rig.State];

        rig.RunUntil(() =>
        {
            // The condition is polled as the board runs, and a state is noted only when it differs
            // from the last one. The three Matching entries in the expected text are thus three
            // separate visits.
            road.AddRange(road[^1] == rig.State ? [] : [rig.State]);
            return rig.IsAtRest;
        });

        Assert.Equal(
            "Switching Matching Bursting ApplyChange Explosion Drop Matching Moving Changeable ColorChanger Jumping SpawnJumper "
            + "Matching TimeBomb Breeding Mission Cheering Ready Switching",
            string.Join(' ', road));
    }

    [Fact]
    public void AFullSlimerIsThrownOnceForNoMoveOrPutDownAgain()
    {
        var rig = BoardRig.Play(Boards.Full().Draw(0, 8, "rs").With(level => level.sv = 8));
        Assert.Equal(PlayState.Slimer, rig.Tap(0, 8).State);
        Assert.Equal(PlayState.Switching, rig.Tap(0, 8).State);

        // The tap at (2, 2) comes 0.2 seconds after the throw and must not throw the slimer a
        // second time.
        rig.Tap(0, 8).Drag(5, 5, 5, 5).Run(0.2).Tap(2, 2).Audit();

        Assert.IsType<Slimer>(rig[5, 5].m_element);
        Assert.Equal((1, 30), (rig.CountOf<Slimer>(), rig.Board.Moves));
    }

    [Fact]
    public void ASlimerThrownAtAHiddenTowerComesBack()
    {
        var level = Boards.TwoMoves().Draw(0, 0, "gs").Draw(1, 0, "ym")
            .With(level => (level.sv, level.ot) = (8, [ObscurableType.Tower3]));

        // The mystery at (1, 0) can only turn into a tower, which leaves no piece in the cell for
        // the slimer to replace, so it returns to (0, 0).
        var rig = BoardRig.Play(level).Tap(0, 0).Tap(1, 0).Audit();

        Assert.Equal(".+Tower:3", BoardText.Print(rig[1, 0]));
        Assert.IsType<Slimer>(rig[0, 0].m_element);
    }

    /// <summary>
    /// With the blue move barred by a partition the hint passes to the reds. In the last case no
    /// colours line up, but two special pieces side by side count as a move.
    /// </summary>
    [Theory]
    [InlineData(Boards.TWO_MOVES, "5,1 4,1 6,0")]
    [InlineData("g y r _ g y b+PartitionB / r r p _ b b p", "1,1 0,1 2,0")]
    [InlineData("r* g- y / b p o", "1,0 0,0")]
    public void AfterThreeIdleSecondsTheLowestMoveIsHinted(string board, string cells)
    {
        var rig = BoardRig.Play(board).Run(2.9);
        Assert.Empty(rig.Board.HintedElements);

        rig.Run(0.2);

        Assert.Equal(cells, string.Join(' ', rig.Board.HintedElements.Select(piece => $"{piece.Slot.Col},{piece.Slot.Row}")));
    }

    [Fact]
    public void ABoardWithoutAMoveIsRecolouredInPlace()
    {
        // After the reds have gone, nine pieces remain: the bomb, which keeps its colour, and
        // eight plain ones. The shuffle adds no cost to the one move paid.
        var rig = BoardRig.Play("g y r _ g y b* / r r p _ o b p").MatchReds();
        Assert.Equal(PlayState.Shuffling, rig.State);

        rig.RunUntil(PlayState.Switching).Audit();

        Assert.Equal(("b*", 8, 29), (BoardText.Print(rig[6, 0]), rig.CountOf<Normal>(), rig.Board.Moves));
    }

    [Fact]
    public void AShuffleThatFindsNoMoveEndsTheLevelWithoutAnOffer()
    {
        // Only g y p is left, in a single row, and no colouring of three such pieces offers a swap
        // that makes a match.
        var rig = BoardRig.Play("g y r / r r p").MatchReds().RunUntil(PlayState.LevelFailed);

        Assert.Equal((FailReason.ShufflingOver, 0), (rig.Goals.FailReason, rig.Board.Countine));
    }

    [Fact]
    public void AFallThatRunsInACircleEndsAllTheSame()
    {
        // What leaves the warp slides in under the block, and falls back into the warp.
        var rig = BoardRig.Play("g y r _ g y b _ _ / r r p _ b b p _ _ / # # / o+WarpExit:1 # / # o / # .+WarpEntrance:1").MatchReds();

        Assert.Equal(PlayState.Switching, rig.Audit().State);
    }
}
