/*
 * Opens reward chests over the lobby and checks when their contents reach the record, the save and
 * the counters. The tests share GIFTS and a player who starts with 300 coins and no bombs, so one
 * payment gives 340 and 2, and a doubled one 380 and 4. OPEN credits the gifts itself, while SHOW
 * expects them to be in the record already. Player.Save runs before some checks so that a stray
 * credit held only in memory would show in Saved.
 */
namespace Mirelume.Tests;

public sealed class RewardTests : PopupTest
{
    /// <summary>
    /// The empty reward in the middle must change neither the coins nor the bombs.
    /// </summary>
    private static readonly Reward[] GIFTS = [Reward.Coins(40), new(), Reward.Items(ItemType.BombBooster, 2)];

    [Fact]
    public void AChestIsSavedAsItIsOfferedCannotBeLeftBeforeItHasShownItAndPaysOnce()
    {
        BeginInLobby(cleared: 3);
        var chest = UIRewardMessage.OPEN(immediatelyOpen: false, enableMore: false, GIFTS);
        Assert.Equal((340, 2), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));

        Game.Until("RewardMessage", "OnBoxOpen").Back().Wait(1);
        chest.Close();
        Assert.False(chest.IsClosing || chest.IsRewarded);

        Game.Click("RewardMessage", "OnBoxOpen");
        // Opening again, straight on the chest rather than through its button, must not pay a
        // second time.
        chest.OnBoxOpen();
        Game.Click("RewardMessage", "OnConfirm").UntilClosed("RewardMessage");

        Player.Save();
        Assert.Equal((340, 2), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));
    }

    [Fact]
    public void AVideoDoublesTheRewardsOnce()
    {
        BeginInLobby(cleared: 3);
        UIRewardMessage.OPEN(immediatelyOpen: true, enableMore: true, GIFTS);

        // The second claim is saved as the video ends, before the chest shows it again.
        Game.Click("RewardMessage", "OnDoubleClaim").UntilVideoEnds();
        Player.Save();
        Assert.Equal((380, 4), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));
        Game.Until("RewardMessage", "OnConfirm").Wait(2);

        Assert.Null(Game.Find("RewardMessage")!.FindClickable("OnDoubleClaim"));
        Assert.Contains("380", TextsOf("RewardMessage"));
        Assert.Equal((380, 4), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));
    }

    [Fact]
    public void AChestOfRewardsThatTheRecordHoldsShowsThemFromTheAmountsBeforeAndCreditsOnlyTheSecondClaim()
    {
        BeginInLobby(cleared: 3);
        // The record gets the gifts before the chest does, so the counters must start at 340 - 40
        // = 300 and 2 - 2 = 0.
        Array.ForEach(GIFTS, Player.AddReward);
        var chest = UIRewardMessage.SHOW(enableMore: true, GIFTS);
        Assert.Equal(("300", "0"), CountersOf(chest));

        Game.Until("RewardMessage", "OnDoubleClaim").Wait(1);
        Assert.Equal(("340", "2"), CountersOf(chest));
        Assert.Equal((340, 2), (Player.GamePoints, Player.GetItemCount(ItemType.BombBooster)));

        Game.Click("RewardMessage", "OnDoubleClaim").Until("RewardMessage", "OnConfirm").Wait(2);
        Assert.Equal((380, 4), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));
    }

    [Fact]
    public void AVideoWithARewardHandsItOutOfAChest()
    {
        BeginInLobby(cleared: 3);

        MainScene.Instance.ShowRewardAdvertising(Reward.Coins(40), null);
        Game.UntilVideoEnds();
        Player.Save();
        // The coins are already in before the chest is confirmed; the same total after it closes
        // shows that confirming adds nothing.
        Assert.Equal(340, Saved.m_gamePoints);
        Game.Until("RewardMessage", "OnConfirm").Click("RewardMessage", "OnConfirm").UntilClosed("RewardMessage");

        Assert.Equal(340, Saved.m_gamePoints);
    }

    /// <summary>The chest's counters of coins and of bombs: the coins' is followed by those of the six items.</summary>
    private static (string Coins, string Bombs) CountersOf(UIRewardMessage chest)
    {
        var texts = chest.Node.GetAllInChildren<Text>().ToList();
        var coins = chest.Node.GetInChildren<GamePoints>()!.m_text!;
        // The + 1 steps over the coins' own text. This relies on the order of the nodes: a text
        // added in between would shift the result.
        return (coins.Value, texts[texts.IndexOf(coins) + 1 + ItemDef.TYPE2INDEX(ItemType.BombBooster)].Value);
    }
}
