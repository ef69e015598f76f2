/*
 * Checks items aimed by hand, boosters reserved before a level and the piggy coin. An aimed item
 * goes through SetItemMode and then a press on a cell, which UseItem does in one call. Player
 * holds stock, reservations and savings outside the board, so tests set it up before loading a
 * level and call Player.Load to check what was really saved.
 */
using VexoM3.Elements;

namespace Mirelume.Tests;

public sealed class ItemTests
{
    private static readonly ItemType[] BOOSTERS = [ItemType.LineBombBootster, ItemType.BombBooster, ItemType.RainbowBooster];

    [Theory]
    [InlineData(ItemType.SingleBurster, "g y r / r r p", 0, 0, ". y r / r r p")]
    [InlineData(ItemType.HorLineBurster, "g y| r / r r p", 1, 0, ". . . / r r p")]
    [InlineData(ItemType.VerLineBurster, ".+Tower:2 y r / r r p", 0, 0, ".+Tower:1 y r / . r p")]
    public void AnItemBurstsItsTargetForNoMove(ItemType item, string board, int x, int y, string after)
    {
        // The partitions are there in each case, and the line burst from column 1 must still clear
        // the whole row. They are taken out of the printed text before the comparison.
        var rig = BoardRig.Play(BoardText.Parse(board).Put(0, 0, PropertyType.PartitionR).Put(1, 0, PropertyType.PartitionB));
        List<object> reports = [];
        rig.Board.SetItemMode(item, reports.Add, used => reports.Add(used));

        // A drag that ends where it began aims the item. The tap that follows must not become a
        // second target, so just one slot and one item are reported.
        rig.Drag(x, y, x, y).Tap(2, 1);

        Assert.Equal(BoardText.Tidy(after), rig.Text.Replace("+PartitionR", "").Replace("+PartitionB", ""));
        Assert.Equal([rig[x, y], item], reports);
        Assert.Equal((30, TouchState.Switching), (rig.Board.Moves, rig.Board.TouchState));
    }

    [Fact]
    public void ALineBombThatAnItemFreesFromItsCageStillSweeps()
    {
        // The first item takes only the cage. The second sets off the freed line bomb, which
        // sweeps the row even across the gap.
        var rig = BoardRig.Play("g y r _ o b-+Cage:1 p / r r p").UseItem(ItemType.VerLineBurster, 5, 0);
        rig.Expect("g y r _ o b- p / r r p _ _ _ _");

        rig.UseItem(ItemType.SingleBurster, 5, 0).Expect(". . . _ . . . / r r p _ _ _ _");
    }

    [Fact]
    public void ACoveredCellCannotBeAimedAt()
    {
        var rig = BoardRig.Play(Boards.TwoMoves().Draw(0, 0, "1")).UseItem(ItemType.SingleBurster, 0, 0);

        // The refused aim leaves item mode on, so the player can choose another cell.
        Assert.True(rig.Board is { IsItemMode: true, IsItemActivated: false });
    }

    [Theory]
    [InlineData(ObscurableType.Bomb, "Bomb")]
    [InlineData(ObscurableType.Tower2, null)]
    public void AMysteryPieceBurstByAnEffectThatOutlivesTheItemIsRevealedBeforeAnythingFalls(ObscurableType hidden, string? piece)
    {
        var level = Boards.TwoMoves().Draw(8, 0, "@").Draw(8, 3, "o").Draw(8, 4, "bm").Draw(8, 2, "#").Draw(0, 0, "b")
            .With(level => level.ot = [hidden]);
        var rig = BoardRig.Play(level);
        rig.Board.SetItemMode(ItemType.SingleBurster, null, null);

        // Stops on entering Drop, since a reveal that came later would miss the fall.
        rig.Drag(8, 0, 8, 0).RunUntil(PlayState.Drop);

        // The mystery piece turns into either a piece or an obstacle: a Bomb with no Tower, or an
        // empty slot with a Tower.
        Assert.Equal((piece, piece is null), (rig[8, 4].m_element?.GetType().Name, rig[8, 4].IsExistProperty(PropertyType.Tower)));
    }

    [Theory]
    [InlineData(Boards.TWO_MOVES, new[] { 0, 0, 0 })]
    [InlineData("r* g* y b", new[] { 0, 0, 1 })]
    public void OnlyBoostersThatGetACellAreTakenFromStock(string board, int[] stockAfter)
    {
        var rig = new BoardRig();
        foreach (var booster in BOOSTERS)
        {
            // Brings the stock to exactly one, whatever the player had before.
            Player.AddItem(booster, 1 - Player.GetItemCount(booster));
            Player.ReserveBooster(booster);
        }

        Player.IsReservedExtraMoves = true;
        rig.Load(BoardText.Parse(board)).Settle().Audit();

        Player.Load();
        Assert.Equal(stockAfter, BOOSTERS.Select(Player.GetItemCount));
        // The reserved extra moves add 3 to the usual 30.
        Assert.Equal((1, 1 - stockAfter[2], 33), (rig.CountOf<LineBomb>(), rig.CountOf<Rainbow>(), rig.Board.Moves));
        Assert.False(Player.IsReservedExtraMoves || BOOSTERS.Any(Player.IsReservedBooster));
    }

    [Fact]
    public void ABoosterWonInMidTurnWaitsForItsEndAndHoldsTheBoard()
    {
        var rig = BoardRig.Play(Boards.TwoMoves()).Drag(2, 0, 2, 1).RunUntil(PlayState.Bursting);

        rig.Board.DeployBoosterItem(default, ItemType.BombBooster, 0);
        // Stops at whichever comes first, a free board or the bomb. Both must hold at that moment,
        // so the board was not released before the bomb was placed.
        rig.RunUntil(() => rig.Board.IsSwitchable || rig.CountOf<Bomb>() > 0);

        Assert.Equal((PlayState.Switching, 1, true), (rig.State, rig.CountOf<Bomb>(), rig.Board.IsSwitchable));
    }

    [Fact]
    public void APiggyCoinComesOnceAMinuteAndPaysThreeTimes()
    {
        var rig = new BoardRig();
        Player.StageClear(20, 1);
        // The pieces other than the reds carry keys, which leaves the reds to take the coin, and
        // the match below bursts them.
        var level = BoardText.Parse("gk yk r / r r pk");
        Assert.False(HasCoin(rig.Load(level)));

        rig.Host.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.True(HasCoin(rig.Load(level)));

        // The bank is paid and saved as the piece bursts; the coins that then fly to it only show that.
        rig.Settle().Drag(2, 0, 2, 1).RunUntil(() => !HasCoin(rig));
        Player.Load();
        var worth = 3 * ContentsSetting.Instance.m_piggyEarnedInPlay;
        var paid = Player.PiggySavingsAmount;
        // If one payment were 10, worth would be 30 and anything from 21 to 30 would pass.
        Assert.InRange(paid, worth * 0.8 - 3, worth);

        // Nor are they paid again as they land.
        rig.Run(3);
        Player.Save();
        Player.Load();
        Assert.Equal(paid, Player.PiggySavingsAmount);
        // The clock has not been moved since the last coin, so loading again brings none.
        Assert.False(HasCoin(rig.Load(level)));

        static bool HasCoin(BoardRig rig) => rig.Board.m_slotList.Exists(slot => slot.m_element is { HasCoin: true });
    }
}
