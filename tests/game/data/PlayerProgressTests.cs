/*
 * Covers what the player earns and spends: stars and badges, coins, items and gift boxes. The
 * constructor gives the new player 200 coins and counts the UpdateAssets messages sent after
 * loading, so a test can tell a real change from a call that did nothing. Several tests restart on
 * the same disk, to show that a result was saved and survives being read back.
 */
namespace Mirelume.Tests;

public sealed class PlayerProgressTests : CatalogueTest
{
    private int m_announcements;

    public PlayerProgressTests()
    {
        // The supplies must be set before Load, which hands them to a player without a save file.
        // The listener is added after it, so that this first grant is not counted.
        Contents.m_supplies = [Reward.Coins(200)];
        Player.Load();
        EventMessenger.AddListener(Message.UpdateAssets, () => m_announcements++);
    }

    [Fact]
    public void OnlyStarsAboveTheBestEarnBadges()
    {
        // StageClear returns the total of stars. Level 3 adds 2, then nothing for a worse result,
        // then only the 1 star above its best: 3, 5, 5, 6.
        int[] totals = [Player.StageClear(1, 3), Player.StageClear(3, 2), Player.StageClear(3, 1), Player.StageClear(3, 3)];
        Assert.Equal([3, 5, 5, 6], totals);
        // The last value is the total before the latest clear, so the gain can be shown as 6 - 5.
        Assert.Equal((6, 6, 5), (Player.ClearBadges, Player.BadgePonints, Player.BeforeStarBadges));
        Assert.Equal([0, 3, 0, 3, 0], Enumerable.Range(0, 5).Select(Player.GetClearStars));
        // Levels 3, 4 and 5 are the last one cleared, the one now open and one not yet reached.
        Assert.Equal(
            [Player.Level.State.Clear, Player.Level.State.Play, Player.Level.State.NoPlay],
            Enumerable.Range(3, 3).Select(Player.GetClearState));
    }

    [Fact]
    public void TheSelectedLevelStaysUntilPreparedAgainAndWithinTheList()
    {
        Assert.Equal(1, Player.CurrentLevel);
        // Clearing a level does not move the selection; PrepareStage does. It would go on to 101
        // here, but the list ends at 100.
        Player.StageClear(100, 1);
        Assert.Equal(1, Player.CurrentLevel);
        Player.PrepareStage();
        Assert.Equal(100, Player.CurrentLevel);
        Player.CurrentLevel = 150;
        Assert.Equal(100, Player.CurrentLevel);
    }

    /// <summary>
    /// A price equal to the balance is allowed and leaves 0. Free mode lets an unaffordable
    /// purchase through without touching the balance or sending a message.
    /// </summary>
    [Theory]
    [InlineData(200, false, true, 0, 1)]
    [InlineData(201, false, false, 200, 0)]
    [InlineData(201, true, true, 200, 0)]
    public void SpendingNeedsTheBalanceExceptInFreeMode(int price, bool freeMode, bool succeeds, int left, int announcements)
    {
        SystemConfigure.Instance.m_freeMode = freeMode;
        Assert.Equal(succeeds, Player.ConsumePoint(PointType.GamePoint, price));
        Assert.Equal((left, announcements), (Player.GamePoints, m_announcements));
    }

    [Fact]
    public void AnItemComesFromStockBeforeItIsPaidFor()
    {
        ItemDef item = new() { m_type = ItemType.BombBooster, m_price = 120 };
        Player.AddItem(item.m_type, 1);
        (bool, int) Use(int price) => (Player.ConsumeItem(item, price), Player.GamePoints);
        // A price of 0 means the item's own price of 120. The first use takes the item in stock,
        // the second pays 200 - 120 = 80, the third cannot afford 120, and the fourth pays the
        // given 50 and leaves 30.
        Assert.Equal([(true, 200), (true, 80), (false, 80), (true, 30)], [Use(0), Use(0), Use(0), Use(50)]);
    }

    /// <summary>
    /// The item can be introduced once level 12 is the next to play, so from a last level of 11.
    /// After 12 itself is cleared, it is usable even without having been unlocked.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(11, true, false)]
    [InlineData(12, true, false)]
    [InlineData(13, true, true)]
    public void AnItemOfLevel12IsIntroducedThereAndUsableAnywayLater(int lastLevel, bool unlockable, bool usable)
    {
        const ItemType ITEM = ItemType.VerLineBurster;
        // The other items get a required level of 0, so that HasNewUnlockedItem has only this one
        // to report.
        Contents.m_itemList.ForEach(item => item.m_requiredLevel = item.m_type == ITEM ? 12 : 0);
        Player.StageClear(lastLevel, 1);
        Assert.Equal((unlockable, usable), (Player.IsUnlockableItem(ITEM), Player.IsUsableItem(ITEM)));
        Assert.Equal(unlockable && !usable ? ITEM : ItemType.None, Player.HasNewUnlockedItem());

        Player.UnlockItem(ITEM);
        Restart();
        // UnlockItem stores its mark and saves it by itself, as no Save is called here. For an
        // item that is already usable it stores nothing.
        Assert.Equal(!usable, Player.Instance.m_itemsUnlock[(int)ITEM]);
    }

    [Fact]
    public void OnlyAnExactlyNamedItemIsGranted()
    {
        Player.AddReward(new DailyReward { m_reward1 = Reward.Items(ItemType.BombBooster, 2), m_reward3 = Reward.Coins(5) });
        // Each of these names could slip through a loose parse: wrong case, a numeral, and two
        // enum names that stand for no item. Reward.Icon accepts the first, but granting does not.
        foreach (string name in (string[])["bombbooster", "5", "_Max", "None"])
        {
            Player.AddReward(new Reward(RewardType.Item, name, 1));
        }

        Assert.Equal([0, 0, 0, 0, 0, 2, 0], Player.Instance.m_items);
        Assert.Equal((205, 6), (Player.GamePoints, m_announcements));
    }

    [Fact]
    public void CountsStopAtTheTopOfTheirRangeAndAreSavedSo()
    {
        Player.Instance.m_gamePoints = 2147483600;
        // Only 47 more fit below int.MaxValue, 2147483647, so a plain addition of 100 would wrap
        // to a negative balance.
        Player.AddGamePoint(100);
        Player.AddReward(Reward.Coins(100));
        Player.AddClearBadges(int.MaxValue - 1);
        Player.AddClearBadges(3);
        Player.AddReward(Reward.Items(ItemType.BombBooster, int.MaxValue));
        Player.AddItem(ItemType.BombBooster, 1);
        Player.Instance.m_cumulativeScore = uint.MaxValue - 1;
        Player.AddCumulativeScore(3);
        Player.PiggySavings(10);
        Player.PiggySavings(int.MaxValue);
        (Player.Instance.m_giftBoxOpen, Player.Instance.m_daysAttended, Player.Instance.m_getFreeWatchCount) =
            (int.MaxValue, int.MaxValue, int.MaxValue);
        // The box costs nothing and holds no rewards, so only the counter of opened boxes is put
        // to the test.
        Player.OpenGiftBox(0, []);
        Player.AttendanceCompleted();
        Player.GetFreeIncWatch();
        Player.Save();
        // The values are checked after a reload, so the capped numbers must also pass through the
        // file and the checks made on loading.
        Restart();

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, uint.MaxValue, Contents.m_piggyBankMax),
            (Player.GamePoints, Player.ClearBadges, Player.BadgePonints, Player.GetItemCount(ItemType.BombBooster),
                Player.Instance.m_cumulativeScore, Player.PiggySavingsAmount));
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (Player.Instance.m_giftBoxOpen, Player.DaysAttended, Player.GetFreeWatchCount));
        Assert.True(Player.ConsumeGamePoint(100));
        Assert.Equal(int.MaxValue - 100, Player.GamePoints);
    }

    [Fact]
    public void GiftBoxesGetDearerAndCostOnlySpendableBadges()
    {
        Player.AddClearBadges(150);
        for (int box = 0; box < 4; box++)
        {
            // The price depends on the boxes opened so far and must be asked for again each time.
            // It runs 15, 30, 50 and then stays at 50.
            Player.OpenGiftBox(Player.GetRequiredBadgesToReward(), []);
        }

        // Both counters start at 150. Boxes take 145 from the spendable badges and leave the total
        // of earned ones alone.
        Assert.Equal((150 - 15 - 30 - 50 - 50, 150), (Player.BadgePonints, Player.ClearBadges));
    }
}
