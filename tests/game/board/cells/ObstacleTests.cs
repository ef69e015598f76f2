/*
 * Checks how obstacles answer hits: which layer goes, what scores, what counts towards a goal and
 * what a hit passes on. Tests burst a slot directly or use the single-burst item, then compare the
 * printed board, the goals or the score. A number after a property's name in a picture is its
 * remaining layers. Keys, the lotus and hidden objects finish over time and keep static state, so
 * their tests also watch that state or let the rig run.
 */
using static Mirelume.Tests.CellBoards;

namespace Mirelume.Tests;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData(".+Tower:2", ".+Tower:1", ".+Tower:1")]
    [InlineData(".+Ruins:2", ".+Ruins:2", ".+Ruins:1")]
    [InlineData("g+Ice:2", "g+Ice:1", "g+Ice:1")]
    [InlineData("g+Cage:1", "g+Cage:1", "g")]
    [InlineData("g+Cage", "g+Cage", "g")]
    [InlineData(".+Breeding", ".", ".")]
    [InlineData("g+Covered:1", "g+Covered:1", "g")]
    [InlineData("g+Wafer_floor:2", "g+Wafer_floor:2", ".+Wafer_floor:1")]
    [InlineData("O+Wafer_floor:1", ".+Wafer_floor:1", ".+Wafer_floor:1")]
    [InlineData("g+Wafer_floor:1+Cage:1+Ice:1", "g+Wafer_floor:1+Cage:1", "g+Wafer_floor:1+Cage:1")]
    [InlineData("g+Fill", "g+Fill", ".+Fill")]
    [InlineData("g+Locked:1", "g+Locked:1", "g+Locked:1")]
    [InlineData(".+Cracker:1", ".", ".")]
    [InlineData(".+Cracker:2", ".+Cracker:2", ".")]
    [InlineData(".+Tunnel:1", ".+Tunnel:1", ".+Tunnel:1")]
    public void AHitReachesOneLayerOfOneProperty(string cell, string afterSideHit, string afterDirectHit)
    {
        // The same cell stands twice: column 0 is hit from the side by the burst in column 1,
        // while column 3, behind a gap, is hit directly. With Wafer_floor, Cage and Ice stacked,
        // either hit takes the Ice alone.
        var rig = Play($"{cell} r _ {cell}");

        rig[1, 0].Burst();
        rig[3, 0].Burst();

        rig.Shows($"{afterSideHit} . _ {afterDirectHit}");
    }

    /// <summary>
    /// The snail next to the burst goes, but the one behind it stays: bursting column 2 of "O O r O
    /// O" leaves the two outer snails.
    /// </summary>
    [Theory]
    [InlineData("r O O O", 0, ". . O O")]
    [InlineData("O O r O O", 2, "O . . . O")]
    public void ASnailHitBesideABurstPassesNoHitOn(string row, int burst, string after)
    {
        var rig = Play(row);

        rig[burst, 0].Burst();

        rig.Shows(after);
    }

    [Fact]
    public void OnlyTheLastLayerScoresAndCounts()
    {
        var rig = BoardRig.Play(Level(".+Tower:2").WithGoals((MissionType.Tower, 5)));

        rig.UseItem(ItemType.SingleBurster, 0, 0);
        Assert.Equal((5, 0), (rig.Goals[0].Count, rig.Board.GameScore));

        rig.UseItem(ItemType.SingleBurster, 0, 0);
        Assert.Equal((4, 100), (rig.Goals[0].Count, rig.Board.GameScore));
    }

    [Fact]
    public void ACagedPieceMatchesAndAFrozenOneDoesNot()
    {
        var rig = Play("r r+Cage:1 g r / # # # # / b b+Ice:1 g b");

        // The first swap lines up three reds; the caged one loses its cage and stays. The second
        // would line up three blues, but the frozen one does not match, so the pieces go back.
        rig.Swap(3, 0, 2, 0).Swap(3, 2, 2, 2).Shows(". r . g / # # # # / b b+Ice:1 g b");
    }

    [Fact]
    public void EveryKeyFliesToEveryLockAndTheLastLockTurnsTheRestPlain()
    {
        var rig = BoardRig.Play(Level("rk _ gk _ bk / # # # # # / y+Locked:2 _ p+Locked:1").WithGoals((MissionType.Locked, 5)));

        // One key takes a layer off both locks: 2 becomes 1, and 1 becomes none.
        rig.UseItem(ItemType.SingleBurster, 0, 0).Shows(". _ gk _ bk / # # # # # / y+Locked:1 _ p");
        rig.UseItem(ItemType.SingleBurster, 2, 0).Shows(". _ . _ b / # # # # # / y _ p");
        // The goal counts opened locks, not key hits: two locks open, so 5 becomes 3.
        Assert.Equal(3, rig.Goals[0].Count);
    }

    [Fact]
    public void ASecondKeyDoesNotForgetTheFirstOnesFlight()
    {
        var rig = Play("rk _ gk _ y+Locked:2");

        rig[0, 0].Burst();
        rig.Run(0.4)[2, 0].Burst();

        // The lock has two layers, so it opens only if both flights land. The busy flag must
        // therefore hold until the later one arrives.
        rig.RunUntil(() => !Locked.IsBusy).Shows(". _ . _ y");
    }

    [Fact]
    public void TheLotusBlastsTheBoardOnceEachQuarterHasLostTwoPetals()
    {
        var level = Level(".+Explosion1:3 .+Explosion2:3 _ r / .+Explosion3:3 .+Explosion4:3 _ .+Ruins:2");
        var rig = BoardRig.Play(level.WithGoals((MissionType.Explosion, 20)));
        // The quarters take 3, 2, 2 and 1 hits. The third hit on the first quarter counts for
        // nothing, so the goal falls by 7, from 20 to 13, and the last quarter still lacks one
        // petal.
        foreach (var (x, y) in new[] { (0, 0), (0, 0), (0, 0), (1, 0), (1, 0), (0, 1), (0, 1), (1, 1) })
        {
            rig[x, y].Burst();
        }

        Assert.Equal((13, false), (rig.Goals[0].Count, Explosion.HasActivated()));

        // This hit completes the last quarter. The blast clears the lotus, bursts the red piece
        // and takes one layer off the Ruins.
        rig.UseItem(ItemType.SingleBurster, 1, 1).Shows(". . _ . / . . _ .+Ruins:1");
    }

    [Fact]
    public void AFactoryScoresEveryHitOnAnyOfItsCellsAndStays()
    {
        var rig = Play(".+Factory1 .+Factory2 / .+Factory3 .+Factory4");

        rig[0, 0].Burst();
        rig[1, 1].Burst();

        // Two hits on different cells bring 20 points each. All four cells print as Factory1.
        Assert.Equal(40, rig.Shows(".+Factory1 .+Factory1 / .+Factory1 .+Factory1").Board.GameScore);
    }

    [Fact]
    public void AHiddenObjectIsFoundWithItsLastCoverAndCountsOnce()
    {
        var rig = BoardRig.Play(Level("r+Hidden2x1+HiddenCover:1 g+HiddenCover:1").WithGoals((MissionType.Find, 5)));
        rig.UseItem(ItemType.SingleBurster, 0, 0).Shows(".+Hidden2x1 g+HiddenCover:1");

        rig[1, 0].Burst();
        // The search is asked for twice, the second time 0.4 seconds later while the find may
        // still be showing, yet the goal falls by just one.
        Hidden.DoFind(rig.Board);
        Hidden.DoFind(rig.Run(0.4).Board);

        Assert.Equal((4, false), (rig.Run(1).Shows(". .").Goals[0].Count, Hidden.IsRevealing));
    }

    /// <summary>
    /// One point of 30 is 3.3 percent and shows as 3%. One of 200 is 0.5 percent, which must show
    /// as 1% and not as 0%.
    /// </summary>
    [Theory]
    [InlineData(30, "3%")]
    [InlineData(200, "1%")]
    public void AnIntruderWithOneHitPointLeftNeverShowsZero(int hitPoints, string shown)
    {
        var rig = BoardRig.Play(Level(". . / . .").Boss(0, 0, new IntruderData { HP = hitPoints }.ToString()));
        var toad = rig.Board.Intruder!;

        while (toad.CurHp > 1)
        {
            toad.DecHp();
        }

        rig.Run(0.5);
        Assert.Equal(shown, toad.Node.GetInChildren<Text>()!.Value);
    }
}
