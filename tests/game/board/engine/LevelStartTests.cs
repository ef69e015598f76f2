/*
 * Checks what a level looks like when it opens, and that nothing of the level before reaches it.
 * The first tests cover layout, the random deal, few colours and levels that cannot be played. The
 * rest leave a level in the middle of something, load another on the same rig and check that it is
 * idle and playable. That matters because the busy flags are static and pieces come from a pool,
 * so both outlive a level. BUSY lists the mechanisms with a way to start each and a test of
 * whether it is working.
 */
using VexoFrame.UI;
using VexoM3.Elements;

namespace Mirelume.Tests;

public sealed class LevelStartTests
{
    /// <summary>
    /// Column and row give the middle of the shape, counted from the first cell. Nine columns have
    /// their middle at 4; with the first one missing, columns 1 to 8 have it at 4.5.
    /// </summary>
    [Theory]
    [InlineData("? ? ? ? ? ? ? ? ?", 4, 0)]
    [InlineData("_ ? ? ? ? ? ? ? ?", 4.5f, 0)]
    [InlineData("_ _ _ / _ ? ? ? / _ ? ? ? / _ ? ? ?", 2, 2)]
    public void TheFieldIsCentredOnItsShape(string board, float column, float row)
    {
        var rig = BoardRig.Play(board);

        // Rows count downwards while y grows upwards, hence the minus sign.
        var center = rig[0, 0].Position + new Vector3(column, -row, 0) * Playboard.SLOT_SIZE;
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -0.6f, 0), center), 3);
    }

    [Fact]
    public void RandomPiecesStartWithAMoveAndWithoutAMatch()
    {
        // Several seeds, as one random deal might meet the rules by luck.
        foreach (var seed in Enumerable.Range(1, 5))
        {
            var rig = BoardRig.Play(Boards.Full().Draw(4, 4, ".+Tunnel:1"), seed);

            Assert.All(rig.Board.m_slotList, slot => Assert.Empty(slot.FindMatchesAround(2)));
            Assert.NotEmpty(rig.Moves);
            // The cell right above the Tunnel must not be dealt a red piece.
            Assert.NotEqual(ElementColor.Red, rig[4, 3].m_element!.ElementColor);
        }
    }

    /// <summary>
    /// The drawn row of three reds is not burst at the start, and the pieces above empty cells stay
    /// where they are.
    /// </summary>
    [Fact]
    public void FixedColoursStayAndNothingFalls() => BoardRig.Play("r r r g / . . g r").Expect("r r r g / . . g r");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALevelWithTooFewColoursStillStarts(int colors)
    {
        var rig = BoardRig.Play(Boards.Full().With(level => level.sw = [.. Enumerable.Repeat(1, colors)]));

        Assert.Equal(PlayState.Switching, rig.State);
        // With one colour, leaving out red leaves nothing to choose, so red comes back all the
        // same. With two, the other colour is the only answer.
        Assert.Equal(colors == 1 ? ElementColor.Red : ElementColor.Yellow, SpawnManager.GetRandomColor(without: ElementColor.Red));
    }

    [Fact]
    public void ALevelWithoutAnyMoveFailsOnceWithNoBriefingAndNoOffer()
    {
        var rig = new BoardRig();
        var (failures, popups) = (rig.Count(Message.LevelFailed), 0);
        // Both counters are attached before Load, because the failure comes while the level is
        // starting.
        UIManager.Instance.OnOpenPopup += () => popups++;

        rig.Load(BoardText.Parse("r g")).Run(5);

        Assert.Equal((PlayState.LevelFailed, FailReason.ShufflingOver, 1, 0), (rig.State, rig.Goals.FailReason, failures(), popups));
    }

    [Fact]
    public void ALevelThatDoesNotLoadFailsOnAnEmptyBoard()
    {
        var rig = BoardRig.Play(Boards.TwoMoves());

        var loading = rig.Board.StartRoutine(rig.Board.StartImpl(77, LevelData.Mode.Normal));
        // The expected error is taken out of the log, and the count makes sure it was written
        // exactly once.
        Assert.Equal(1, rig.Host.Errors.RemoveAll(line => line.Contains("Invalid level file path")));
        // Briefing is entered by hand once loading has ended, to show that the game goes on to
        // failure and not into play on an empty board.
        rig.RunUntil(() => !loading.IsRunning).Board.SetState(PlayState.Briefing);

        Assert.Equal(0, rig.RunUntil(PlayState.LevelFailed).CountOf<Element>());
    }

    /// <summary>
    /// The times fall at different points of the turn, so different work is cut short.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(0.9)]
    [InlineData(1.6)]
    public void ALevelLeftInTheMiddleOfATurnLeavesNothingBehind(double seconds)
    {
        var rig = BoardRig.Play(Boards.Full().Draw(0, 0, "@").Draw(1, 0, "r").Draw(5, 5, "rm").WithGoals((MissionType.Red, 50)));
        rig.Drag(0, 0, 1, 0).Run(seconds);

        rig.Load(Boards.TwoMoves().WithGoals((MissionType.Red, 50))).Settle().Run(1).Audit().Expect(Boards.TWO_MOVES).AuditPool();

        // A goal icon still flying from the old level would lower the shown 50, and a late burst
        // would add to the score.
        Assert.Equal((30, 0, 50), (rig.Board.Moves, rig.Board.GameScore, rig.Goals[0].DisplayCount));
    }

    // Each mechanism caught in the middle of its work: the level, the player's action, and what shows it at work.
    private static readonly (string Mechanism, Func<LevelData> Level, Action<BoardRig> Act, Func<BoardRig, bool> IsBusy)[] BUSY =
    [
        ("goal icons", () => Boards.TwoMoves().WithGoals((MissionType.Red, 50)), rig => rig.Drag(2, 0, 2, 1), rig => rig.Goals.IsBusy),
        ("a key", () => CellBoards.Level("rk _ y+Locked:2"), rig => Aim(rig, 0, 0), _ => Locked.IsBusy),
        ("a find", () => Boards.TwoMoves().Draw(0, 0, "g+Hidden2x1+HiddenCover:1").WithGoals((MissionType.Find, 1)),
            rig => Aim(rig, 0, 0), _ => Hidden.IsRevealing),
        ("a conveyor", () => Enum.GetValues<MovingType>().Aggregate(
                CellBoards.Level("r g b"), (level, place) => level.Belt((int)place, 0, place, MovingDir.Left, MovingDir.Right)),
            rig => rig.StartTurn(), _ => Moving.IsMoving),
        ("a colour changer", () => CellBoards.Level("r*+ColorChanger _ O+ColorChanger"), rig => rig.StartTurn(), _ => ColorChanger.IsChanging),
        ("a jumper", () => CellBoards.Level("r / rj"), rig => rig.StartTurn(), _ => Jumper.IsJumping),
        ("a colour-changing piece", () => CellBoards.Level("rc").Spawning(SpawnType.Changeable, new SpawnInfo { mt = 9 }),
            rig => rig.StartTurn(), _ => Changeable.IsChanging),
        ("a jumper pad", () => CellBoards.Level("# # # / r+JumperBase _ g+JumperBase").Spawning(SpawnType.Jumper, new SpawnInfo { mt = 9 }),
            rig => rig.StartTurn(), _ => JumperBase.IsSpawning),
    ];

    /// <summary>
    /// The theory gets just the names, and the test looks up the rest with Single, so two entries
    /// must not share a name.
    /// </summary>
    public static TheoryData<string> BusyMechanisms => [.. BUSY.Select(busy => busy.Mechanism)];

    [Theory]
    [MemberData(nameof(BusyMechanisms))]
    public void ALevelLeftWhileItsMechanismsAreBusyStartsTheNextOneIdle(string mechanism)
    {
        var (_, level, act, isBusy) = BUSY.Single(busy => busy.Mechanism == mechanism);
        var rig = BoardRig.Play(level());
        act(rig);
        rig.RunUntil(() => isBusy(rig), 5);

        rig.Load(Boards.TwoMoves());

        // Checks the whole table and not just the mechanism that was started, since one may set
        // off another.
        Assert.DoesNotContain(BUSY, busy => busy.IsBusy(rig));
        // A flag left on would hold the board; a normal match that spends one of 30 moves shows
        // that it is free.
        Assert.Equal(29, rig.Settle().MatchReds().Board.Moves);
    }

    /// <summary>
    /// Starts the item and returns at once, so that the caller can stop while its effect is still
    /// at work.
    /// </summary>
    private static void Aim(BoardRig rig, int x, int y)
    {
        rig.Board.SetItemMode(ItemType.SingleBurster, null, null);
        rig.Drag(x, y, x, y);
    }

    [Fact]
    public void ALotusLeftQueuedDoesNotGoOffInTheNextLevel()
    {
        var level = Boards.TwoMoves()
            .Draw(7, 0, ".+Explosion1:3").Draw(8, 0, ".+Explosion2:3").Draw(7, 1, ".+Explosion3:3").Draw(8, 1, ".+Explosion4:3");
        var rig = BoardRig.Play(level);
        // Two hits on each quarter complete the lotus. No time passes in between, so the blast is
        // queued but has not gone off when the next level loads.
        foreach (var (x, y) in new[] { (7, 0), (8, 0), (7, 1), (8, 1) })
        {
            rig[x, y].Burst();
            rig[x, y].Burst();
        }

        Assert.True(Explosion.HasActivated());

        // The lotus of the new level comes from the pool.
        rig.Load(level).Settle().MatchReds().Expect(
            ". . . _ g y b .+Explosion1:3 .+Explosion2:3 / g y p _ b b p .+Explosion3:3 .+Explosion4:3");
    }

    [Fact]
    public void ALevelLeftWhileAimingStartsTheNextOneSwapping()
    {
        var rig = BoardRig.Play(Boards.TwoMoves());
        rig.Board.SetItemMode(ItemType.SingleBurster, null, null);

        rig.Load(Boards.TwoMoves());
        // Straight after loading the board must have left item mode without yet accepting swaps.
        Assert.False(rig.Board.IsSwitchable || rig.Board.IsItemMode);

        Assert.Equal(29, rig.Settle().MatchReds().Board.Moves);
    }

    /// <summary>
    /// A cell fed from above counts as ordinary falling and needs no arrows; one fed from the side
    /// does.
    /// </summary>
    [Theory]
    [InlineData(Direction.Up, true)]
    [InlineData(Direction.Lt, false)]
    public void DropArrowsShowOnlyWherePiecesDoNotSimplyFall(Direction source, bool isPlain)
    {
        BoardRig.Play(Boards.TwoMoves().Feed(1, 1, source));

        Assert.Equal(isPlain, IndicationSign.UseDefaultGravity);
    }
}
