/*
 * Checks what the result popups save and where they lead. Results are opened directly on a running
 * level; the tests then read the file at once, click on through the popups and read it again.
 * Reading at both points shows that progress and rewards are stored before their animations, and
 * not added a second time by them.
 */
namespace Mirelume.Tests;

public sealed class ResultTests : PopupTest
{
    /// <summary>
    /// Home and next both move on to level 4, but only next opens its briefing; replay stays at 3
    /// and opens that one.
    /// </summary>
    [Theory]
    [InlineData("OnHome", 4, false)]
    [InlineData("OnNextLevel", 4, true)]
    [InlineData("OnReplay", 3, true)]
    public void AClearIsSavedAtOnceAndLeadsOnAfterItsShow(string control, int level, bool isBriefed)
    {
        BeginInLevel(3);
        Win(stars: 2);
        // The records count from zero, so level 3 is at index 2.
        Assert.Equal(2, Saved.m_levelRecords[2].m_result);

        // The back key must not dismiss the result or skip its buttons.
        Game.Wait(1).Back().Click("LevelResultClear", control);
        UntilLobby();

        Assert.Equal((level, isBriefed), (Player.CurrentLevel, Game.IsOpen("Mission")));
    }

    [Fact]
    public void HomeAfterAFailureStaysOnThatLevel()
    {
        BeginInLevel(3);
        UILevelResultFailed.OPEN(3, Board.LevelData, 0, 0);

        Game.Click("LevelResultFailed", "OnHome");
        UntilLobby();

        // The current level stays at 3, while the last one cleared is still 2.
        Assert.Equal((3, 2), (Player.CurrentLevel, Player.LastLevel));
    }

    [Fact]
    public void ANewBestIsSavedAsTheResultOpensAndHomeDoesNotWalkOn()
    {
        BeginInLevel(1, LevelData.Mode.Arcade);
        // An arcade result has no part in the normal progress, so the level noted here must be the
        // same at the end.
        var level = Player.CurrentLevel;
        UIArcadeResult.OPEN(5000);
        Assert.Equal(5000, Saved.m_arcadeBestScore);

        Game.Click("ArcadeResult", "OnHome");
        UntilLobby();

        Assert.Equal(level, Player.CurrentLevel);
    }

    [Fact]
    public void AnEpisodeAndItsRewardAreInOneSave()
    {
        BeginInLevel(3);
        // The goal is marked before the win, so that the result leads into the episode's box.
        LevelManager.Instance.FindLevel(3, LevelData.Mode.Normal)!.m_episodeGoal = true;
        Win(stars: 1);

        Game.Until("EpisodeClear", "OnBoxOpen").Back().Wait(1);
        Player.Save();
        // Until the box is opened the episode is not recorded, so stopping here does not lose its
        // reward.
        Assert.Empty(Saved.m_episodeRecords);

        Game.Click("EpisodeClear", "OnBoxOpen");
        Assert.Equal([3], Saved.m_episodeRecords);
        Assert.Equal(550, Saved.m_gamePoints);
        Game.UntilClosed("EpisodeClear").Until("LevelResultClear", "OnNextLevel");
        Player.Save();
        // A new save after the show still holds 550 coins.
        Assert.Equal(550, Saved.m_gamePoints);
    }

    [Fact]
    public void AStarQuestCountsOnlyNewStars()
    {
        BeginInLevel(25);
        // The level already has one star, so a clear with three adds two to the quest.
        Player.StageClear(25, grade: 1);
        Player.Instance.m_dqDayOfWeek = (int)DayOfWeek.Tuesday;

        // The quest's progress is in the clear's own save, before its flights show it, and counts once.
        Win(stars: 3);
        Assert.Equal((2, 3), (Saved.m_dqProgress, Saved.m_levelRecords[24].m_result));
        Game.Until("LevelResultClear", "OnNextLevel");
        Player.Save();
        Assert.Equal(2, Saved.m_dqProgress);
    }

    [Fact]
    public void ADeclinedReviewStillLeadsToTheNextLevel()
    {
        BeginInLevel(3);
        SystemConfigure.Instance.m_reviewLevels = [3];
        Win(stars: 1);

        // Closing the review without giving one neither blocks the way on nor marks it as done.
        Game.Click("LevelResultClear", "OnNextLevel").Click("Review", "Close").Until("Mission");

        Assert.Equal((4, false), (Player.CurrentLevel, Player.IsCompletedReview));
    }

    [Fact]
    public void TheVideosBonusIsPaidAndSavedOnce()
    {
        BeginInLevel(3);
        var expected = Player.GamePoints + ContentsSetting.Instance.m_advertisingReward.m_count;
        UILevelResultFailed.OPEN(3, Board.LevelData, 0, 0);

        // Saved as the video ends, before the coins fly; they are not credited again as they land.
        Game.Click("LevelResultFailed", "OnShowRewardAds").UntilVideoEnds();
        Assert.Equal(expected, Saved.m_gamePoints);
        // The coins get time to land, and the forced save would then reveal a second credit.
        Game.Wait(0.5);
        Player.Save();
        Assert.Equal(expected, Saved.m_gamePoints);

        // The video's button is gone afterwards, so the bonus cannot be fetched again from the
        // same result.
        Assert.Null(Game.Until("LevelResultFailed", "OnHome").Wait(5).Find("LevelResultFailed")!.FindClickable("OnShowRewardAds"));
        Player.Save();
        Assert.Equal(expected, Saved.m_gamePoints);
    }

    [Fact]
    public void AutoPlayGoesFromAClearIntoTheNextLevel()
    {
        Host.Settings.Set("developmentRun", true);
        BeginInLevel(3);
        Win(stars: 1);
        SystemConfigure.Instance.m_autoPlay = true;

        // No button is clicked; auto-play alone has to bring up the board of level 4.
        Until(() => Game.Board is { CurLevel: 4 });
    }
}
