namespace Mirelume.Tests;

public class PlayTests : SceneTest
{
    private const string MALLET = "OnUseItem:SingleBurster";

    [Fact]
    public void ALevelThatDoesNotLoadLeavesThePlayerInTheLobbyWithANotice()
    {
        Launch(cleared: 1);
        Resources.Override("Level/plain.json", "{ broken");
        PlaySubscene.Enter(2);
        Dismiss("Message");
        Host.Run(1);

        Assert.Equal(["Lobby"], OpenLayers);
        Assert.Contains("Invalid level file", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void LeavingALevelEndsPlayAndAiming()
    {
        PlayWithOneMallet();
        Game.Click("Play", MALLET);
        Game.Until("UseItem");
        GoToLobby(LobbyMode.GiveUp);
        Host.Run(1);

        Assert.False(Find<PlaySubscene>().IsPlaying);
        Assert.False(Game.IsOpen("UseItem"));
    }

    [Fact]
    public void BonusTimeCanBeSkippedOnceTheLastStarIsWon()
    {
        Launch(cleared: 2, redGoal: 3);
        Game.StopsWhenDecided = true;
        Game.EnterLevel(3).PlayOut(new Playtest.GoalBot());

        Game.Click("Play", "OnSkip").Wait(0.5);

        Assert.Null(Game.Find("Play")!.FindClickable("OnSkip"));
        Game.Until("LevelResultClear");
        Assert.Equal(3, Player.GetClearStars(3));
    }

    [Fact]
    public void AnItemIsSpentWhenItFiresAndNotWhenAimingIsCancelled()
    {
        PlayWithOneMallet();
        Game.Click("Play", MALLET);
        Dismiss("UseItem");
        Assert.False(Board.IsItemMode);
        Assert.Equal(1, Player.GetItemCount(ItemType.SingleBurster));

        Game.Click("Play", MALLET);
        Game.Until("UseItem");
        Host.Click(Board.m_slotList[40].Node);
        Until(() => Player.GetItemCount(ItemType.SingleBurster) == 0);

        UntilPlayersTurn();
        Game.Click("Play", MALLET);
        Game.Until("ItemCharge");
    }

    [Fact]
    public void TheVideosBoosterIsGivenOnceInALevel()
    {
        PlayWithOneMallet();
        Game.Click("Play", "OnAdsRandomItem");
        var hud = Find<UIPlay>();
        Until(() => hud.IsRewardedRandomItem);
        Until(() => Board.m_slotList.Exists(slot => slot.m_element is not (null or VexoM3.Elements.Normal)));

        Until(() => MainScene.Instance.IsReadyToRewardAdvertising);
        EventMessenger.Broadcast(Message.BeginSwitching);
        Assert.False(hud.IsActivatedRandomItem);
    }

    [Fact]
    public void ComingBackPausesALevelButNotItsLoadingOrItsPause()
    {
        Launch(cleared: 1);
        PlaySubscene.Enter(2);
        Game.SetPaused(true).SetPaused(false);
        Assert.False(Game.IsOpen("SystemPause"));

        UntilPlayersTurn();
        Game.SetPaused(true);
        Assert.False(Game.IsOpen("SystemPause"));
        Game.SetPaused(false);
        Dismiss("SystemPause");

        Game.Click("Play", "Pause");
        Game.SetPaused(true).SetPaused(false);
        Assert.False(Game.IsOpen("SystemPause"));
    }

    [Theory]
    [InlineData(999, 0, false)]
    [InlineData(1000, 1, false)]
    [InlineData(2500, 2, false)]
    [InlineData(9000, 3, true)]
    public void TheGaugeLightsTheStarsThatTheScoreHasReached(int score, int stars, bool isFull)
    {
        Launch(cleared: 1);
        Game.EnterLevel(2);
        var gauge = Find<ScoreGauge>();
        gauge.UpdateScore(score);
        Host.Run(1);

        Assert.Equal(stars, gauge.Node.GetAllInChildren<Image>().Count(image => image.Sprite?.Name == "ui/star"));
        Assert.Equal(isFull, gauge.IsFull);
        Assert.Contains($"{score:n0}", TextsOf("Play"));
    }

    private void PlayWithOneMallet()
    {
        Launch(cleared: 25);
        Player.AddItem(ItemType.SingleBurster, 1 - Player.GetItemCount(ItemType.SingleBurster));
        Game.EnterLevel(26);
    }
}
