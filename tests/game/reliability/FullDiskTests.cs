using Mirelume.Playtest;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class FullDiskTests : HostedTest
{
    [Fact]
    public void TheGamePlaysOnWhileTheDiskIsFullAndSavesEverythingAfterwards()
    {
        var disk = (MemoryFileSystem)Host.Files;
        var game = Driver.StartInLobby(Host, cleared: 1);
        var before = disk.Files[Player.SaveFilePath];
        disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        var messages = 0;
        UIManager.Instance.OnOpenPopup += () => messages += UIManager.Instance.OpenLayers[^1] is UIMessage ? 1 : 0;

        game.Click("Lobby", "OnPlay").StartFromBriefing().Play(new GoalBot(), moves: 99).GoHome();
        game.Click("Lobby", "Setting").Click("Setting", "OnMusicToggle").GoHome();

        Assert.Equal((2, before, 1), (Player.LastLevel, disk.Files[Player.SaveFilePath], messages));
        var errors = TakeErrors();
        Assert.Contains(errors, error => error.Contains(Player.FILE_NAME));
        Assert.All(errors, error => Assert.DoesNotContain("Exception", error));

        disk.ShouldFail = null;
        Player.Save();
        Assert.Equal(2, Player.ReadSaveFile().m_levelRecords.Count);
    }

    /// <summary>The disk has room again, but no save point comes before the game ends: by its quit button or its window.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelClearedWhileTheDiskWasFullIsKeptWhenTheGameEnds(bool isQuitButton)
    {
        var disk = (MemoryFileSystem)Host.Files;
        var game = Driver.StartInLobby(Host, cleared: 1);
        disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        game.Click("Lobby", "OnPlay").StartFromBriefing().Play(new GoalBot(), moves: 99).GoHome();
        Assert.Contains(TakeErrors(), error => error.Contains(Player.FILE_NAME));
        disk.ShouldFail = null;

        if (isQuitButton)
        {
            game.Back().Click("Quit", "OnQuit").Until(() => Host.HasQuit, () => "the game has not quit");
        }
        else
        {
            // Closing the window ends the desktop's loop with a pause.
            game.SetPaused(true);
        }

        Assert.Equal(2, Player.ReadSaveFile().m_levelRecords.Count);
    }

    /// <summary>For an end that the game never hears of, a lost display or a kill: it tries again on its own, before any.</summary>
    [Theory]
    [InlineData("waits")]
    [InlineData("comes back from a pause")]
    public void ALevelClearedWhileTheDiskWasFullIsSavedOnItsOwnOnceThereIsRoom(string how)
    {
        var disk = (MemoryFileSystem)Host.Files;
        var game = Driver.StartInLobby(Host, cleared: 1);
        disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        game.Click("Lobby", "OnPlay").StartFromBriefing().Play(new GoalBot(), moves: 99).GoHome();
        Assert.Contains(TakeErrors(), error => error.Contains(Player.FILE_NAME));

        // Still full when it next tries: a try that fails leaves the save owed.
        game.Wait(MainScene.OWED_SAVE_INTERVAL + 1);
        Assert.Contains(TakeErrors(), error => error.Contains(Player.FILE_NAME));
        disk.ShouldFail = null;
        Assert.Single(Player.ReadSaveFile().m_levelRecords);

        if (how == "waits")
        {
            game.Wait(MainScene.OWED_SAVE_INTERVAL);
        }
        else
        {
            // Minimised, the game sleeps; a save on the way down would fail on a full disk, and must not be the last try.
            disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
            game.SetPaused(true);
            disk.ShouldFail = null;
            TakeErrors();
            game.SetPaused(false);
        }

        Assert.Equal(2, Player.ReadSaveFile().m_levelRecords.Count);
    }
}
