/*
 * Checks the pause popup and what surrounds it: leaving or retrying a level, the system pause,
 * quitting and the sound switches. Several tests press the back key or send an event at an awkward
 * moment, then compare the open layers, the time scale or the options to see that nothing is left
 * behind.
 */
using Mirelume.Playtest;
using VexoFrame;
using VexoFrame.Ads;
using VexoFrame.Table;

namespace Mirelume.Tests;

public sealed class PauseTests : PopupTest
{
    [Theory]
    [InlineData(LevelData.Mode.Normal, "Mission")]
    [InlineData(LevelData.Mode.Arcade, "Arcade")]
    public void RetryOpensTheBriefingOfTheModeInPlay(LevelData.Mode mode, string briefing)
    {
        BeginInLevel(mode == LevelData.Mode.Arcade ? 1 : 3, mode);

        Game.Click("Play", "Pause").Click("Pause", "OnRetry");
        UntilLobby();

        Assert.Equal(briefing, OpenLayers.Last());
    }

    [Theory]
    [InlineData(LevelData.Mode.Normal, SystemLanguage.English, "Level 3 Paused")]
    [InlineData(LevelData.Mode.Arcade, SystemLanguage.English, "Arcade Paused")]
    [InlineData(LevelData.Mode.Arcade, SystemLanguage.German, "Arcade Pausiert")]
    public void TheRibbonNamesTheLevelOrTheArcade(LevelData.Mode mode, SystemLanguage language, string title)
    {
        BeginInLevel(mode == LevelData.Mode.Arcade ? 1 : 3, mode);
        // The language changes before the popup opens, since the title is read from the popup as
        // it first appears.
        TextTable.Instance.SetLanguage(language);

        Game.Click("Play", "Pause").Until("Pause");

        Assert.Equal(title, TextsOf("Pause").First());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ALevelThatIsBeingLeftTakesNoInputHoweverSlowTheAd(float adLatency)
    {
        // The ad mode is set before the launch, while the latency needs the running ad service and
        // so comes after it.
        Host.Settings.Set("adTestMode", adLatency > 0);
        BeginInLevel(3);
        LocalServices.Get<LocalAds>().Latency = adLatency;

        Game.Click("Play", "Pause").Click("Pause", "OnHome");
        // Back key, system pause and touches go on until the board is gone. The time limit ends
        // the loop if the level is never left, and the check below then fails.
        while (Game.Board is not null && Time.RealNow < 100)
        {
            Game.Back().SetPaused(true).SetPaused(false).Poke(new Vector2(120, 180));
        }

        Assert.Equal(["Lobby"], Game.Wait(1).Layers.Select(layer => layer.Name));
    }

    [Fact]
    public void APauseDoesNotOutliveItsLevel()
    {
        BeginInLevel(3);
        Game.Click("Play", "Pause").Until("Pause");

        // The level fails under the open pause, which must make way for the result.
        EventMessenger.Broadcast(Message.LevelFailed);

        Assert.Equal(["Play", "LevelResultFailed"], Game.Wait(1).Layers.Select(layer => layer.Name));
    }

    [Fact]
    public void ANoticeGoesWhileTimeStandsStillAndTimeResumesAtItsOldPace()
    {
        BeginInLevel(3);
        // Half speed tells a restored pace from one simply set back to 1.
        Time.Scale = 0.5f;
        UISystemPause.OPEN();
        UISimpleNoti.OPEN("Hello");

        // The notice has to close although the time scale is 0, so its life cannot depend on
        // scaled time.
        Game.UntilClosed("SimpleNoti");
        Assert.Equal(0, Time.Scale);
        Game.Back().UntilClosed("SystemPause");
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void AQuitDialogThatStartUpOutrunsLeavesNoMusicBehind()
    {
        // The back key is pressed during start-up, which goes on under the dialog and brings the
        // intro. Just one looping source, the intro's, may then be playing.
        new Driver(Host).Wait(1).Back().Until("Quit").Until("Intro", "OnStart").Wait(1);

        Assert.Same(ContentsSetting.Instance.m_audioIntroBGMClip, Assert.Single(App.Mixer.Running, source => source.Loop).Clip);
    }

    [Fact]
    public void TheGameEndsOnlyWhenQuittingIsConfirmed()
    {
        BeginInLobby(cleared: 3);

        // The second back key closes the dialog, which must not count as agreement.
        Game.Back().Until("Quit").Back().UntilClosed("Quit");
        Assert.False(Host.HasQuit);

        Game.Back().Click("Quit", "OnQuit");
        Assert.True(Host.RunUntil(() => Host.HasQuit));
    }

    [Fact]
    public void TheSwitchesTurnTheirOwnOptionsOffAndOnAgain()
    {
        BeginInLevel(3);

        Game.Click("Play", "Pause").Click("Pause", "OnMusicToggle");
        Assert.Equal((true, false), (Options.SoundOn, Options.MusicOn));

        // On the second visit music comes back on and sound goes off, so the pair is reversed.
        Game.Back().UntilClosed("Pause").Click("Play", "Pause").Click("Pause", "OnMusicToggle").Click("Pause", "OnSoundToggle");
        Assert.Equal((false, true), (Options.SoundOn, Options.MusicOn));
    }
}
