/*
 * Checks what the lobby does by itself on arrival: which popups open and in what order, whether
 * the marker walks to another level, and whether the briefing follows. A test launches a player
 * with some levels cleared, may change the record, and only then goes to the lobby, since the
 * arrival is what sets these steps off. The remaining tests press the lobby's buttons, some of
 * them while such a step is under way.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public class LobbyTests : SceneTest
{
    [Fact]
    public void EveryUnlockOfOneVisitIsShownInTurn()
    {
        Launch(cleared: 30, hasSeenUnlocks: false);
        List<string> shown = [];
        UIManager.Instance.OnOpenPopup += () => shown.Add(UIManager.Instance.OpenLayers[^1].Name);
        GoToLobby(LobbyMode.Replay);
        // Closes the topmost popup that has finished opening, again and again, until the briefing
        // is there; without this the queue of unlocks would not move on.
        Until(() =>
        {
            UIManager.Instance.OpenLayers.FindLast(layer => layer.Name is not ("Lobby" or "Mission") && !layer.IsOpening)?.Close();
            return Game.IsOpen("Mission");
        });

        const string UNLOCK = "EventUnlocked";
        string[] features = [UNLOCK, UNLOCK, "SpinWheel", UNLOCK, "DailyGifts", UNLOCK, "GetFree", UNLOCK, "ArcadeUnlocked"];
        Assert.Equal([.. features, "Mission"], shown);
        Dismiss("Mission");
        Game.Until("Lobby", "OnArcadePlay");
    }

    [Theory]
    [InlineData(LobbyMode.Replay)]
    [InlineData(LobbyMode.Next)]
    public void TheBriefingWaitsForAPopupThatThePlayerOpenedFirst(LobbyMode mode)
    {
        Launch(cleared: 3);
        Player.CurrentLevel = 3;
        GoToLobby(mode, 4);
        // In Next mode the half second lets the arrival get under way before the player opens the
        // inventory; in Replay the click comes at once.
        Host.Run(mode == LobbyMode.Next ? 0.5 : 0);
        Game.Click("Lobby", "OnOpenInventory").Wait(5);
        Assert.Equal(["Lobby", "Inventory"], OpenLayers);

        Game.Back().Until("Mission");
    }

    [Fact]
    public void AFeaturesButtonIsThereAsSoonAsItIsUnlocked()
    {
        Launch(cleared: 11);
        Player.StageClear(12, grade: 1);
        GoToLobby();
        Dismiss("EventUnlocked");
        Game.Click("Lobby", "OnOpenPiggyBank").Until("PiggyBank");
    }

    [Fact]
    public void TheQuestsUnlockDoesNotSwallowTheArcades()
    {
        Launch(cleared: 17);
        // Going from 17 cleared levels to 30 makes two unlocks due on one visit, and closing the
        // first must still bring up the second.
        Player.StageClear(30, grade: 1);
        GoToLobby();
        Dismiss("EventUnlocked");
        Assert.True(Player.DQuestIsActivated);
        Game.Until("ArcadeUnlocked");
    }

    [Fact]
    public void DailyPopupsOpenByThemselvesOnlyOnTheDaysFirstVisit()
    {
        Launch(cleared: 8);
        GoToLobby();
        Host.Run(2);
        Assert.False(UIManager.Instance.IsModalOpen);

        // The player leaves the lobby before the clock moves on a day, so that coming back counts
        // as a new visit.
        Game.EnterLevel(9);
        Host.Clock.Now += TimeSpan.FromDays(1);
        GoToLobby();
        Dismiss("SpinWheel");
        Game.Until("DailyGifts");
    }

    /// <summary>
    /// Next and Stop walk from level 4 to 5, while Replay and GiveUp stay on 4; only Next and
    /// Replay end with the briefing.
    /// </summary>
    [Theory]
    [InlineData(LobbyMode.Next, 5, true)]
    [InlineData(LobbyMode.Stop, 5, false)]
    [InlineData(LobbyMode.Replay, 4, true)]
    [InlineData(LobbyMode.GiveUp, 4, false)]
    public void TheModeDecidesTheWalkAndTheBriefing(LobbyMode mode, int level, bool isBriefed)
    {
        Launch(cleared: 4);
        Player.CurrentLevel = 4;
        GoToLobby(mode, 5);
        Host.Run(3);

        Assert.Equal(level, Player.CurrentLevel);
        Assert.Contains($"Level {level}", TextsOf(isBriefed ? "Mission" : "Lobby"));
        Assert.Equal(isBriefed, UIManager.Instance.IsModalOpen);
        var stone = Find<MapController>().FindLevel(level)!.Node;
        Assert.Equal(0, Vector3.Distance(stone.Position, Find<LevelIndicator>().Node.Position), 0.01);
    }

    [Fact]
    public void PlayIsIgnoredDuringTheWalkAndLeavingEndsIt()
    {
        Launch(cleared: 4);
        Player.CurrentLevel = 4;
        GoToLobby(LobbyMode.Stop, 5);
        Until(() => MapController.IsBusy);
        Game.Click("Lobby", "OnPlay");
        Assert.True(MapController.IsBusy);
        Assert.False(Game.IsOpen("Mission"));

        // The busy flag is static, so it would outlive the lobby if leaving in mid-walk did not
        // clear it.
        Game.EnterLevel(4);
        Assert.False(MapController.IsBusy);
    }

    [Fact]
    public void AWatchedVideoGivesThreeExtraMoves()
    {
        Launch(cleared: 12);
        GoToLobby();
        Game.Click("Lobby", "OnPlay");
        Game.Click("Mission", "OnExtraMoves");
        UntilPlayersTurn();
        Assert.Equal(Board.LevelData.lm + 3, Board.Moves);
    }

    [Fact]
    public void ArcadeCanBePlayedWithoutSigningIn()
    {
        Launch(cleared: 30);
        GoToLobby();
        Game.Click("Lobby", "OnArcadePlay");
        Game.Click("Message", "OnLeftButton");
        Game.Click("Arcade", "OnPlay");
        UntilPlayersTurn();
        Assert.Equal(LevelData.Mode.Arcade, Board.LevelMode);
        Assert.DoesNotContain("Moves", TextsOf("Play"));
    }
}
