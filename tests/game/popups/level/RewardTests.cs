namespace Mirelume.Tests;

public sealed class RewardTests : PopupTest
{
    private static readonly Reward[] GIFTS = [Reward.Coins(40), new(), Reward.Items(ItemType.BombBooster, 2)];

    [Fact]
    public void AChestCannotBeLeftBeforeItHasPaidAndPaysOnce()
    {
        BeginInLobby(cleared: 3);
        var chest = UIRewardMessage.OPEN(immediatelyOpen: false, enableMore: false, GIFTS);

        Game.Until("RewardMessage", "OnBoxOpen").Back().Wait(1);
        chest.Close();
        Assert.False(chest.IsClosing || chest.IsRewarded);

        Game.Click("RewardMessage", "OnBoxOpen");
        chest.OnBoxOpen();
        Game.Click("RewardMessage", "OnConfirm").UntilClosed("RewardMessage");

        Assert.Equal((340, 2), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));
    }

    [Fact]
    public void AVideoDoublesTheRewardsOnce()
    {
        BeginInLobby(cleared: 3);
        UIRewardMessage.OPEN(immediatelyOpen: true, enableMore: true, GIFTS);

        Game.Click("RewardMessage", "OnDoubleClaim").Until("RewardMessage", "OnConfirm").Wait(2);

        Assert.Null(Game.Find("RewardMessage")!.FindClickable("OnDoubleClaim"));
        Assert.Contains("380", TextsOf("RewardMessage"));
        Assert.Equal((380, 4), (Saved.m_gamePoints, Saved.m_items[(int)ItemType.BombBooster]));
    }

    [Fact]
    public void AVideoWithARewardHandsItOutOfAChest()
    {
        BeginInLobby(cleared: 3);

        MainScene.Instance.ShowRewardAdvertising(Reward.Coins(40), null);
        Game.Until("RewardMessage", "OnConfirm");

        Assert.Equal(340, Saved.m_gamePoints);
    }
}
