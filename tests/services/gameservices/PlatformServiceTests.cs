/*
 * Tests sign-in, achievements, leaderboards and saved games of PlatformService against
 * LocalGameServices, whose Fault makes the service fail or stay silent. Host.Run lets time pass so
 * that answers can arrive, and Restart shows what outlives a run. The private helpers wait for the
 * sign-in's answer, and one of them first fills in an achievement list.
 */
using VexoFrame;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class PlatformServiceTests : ServicesTest
{
    private static PlatformService Games => PlatformService.Instance;

    private static LocalGameServices Server => LocalServices.Get<LocalGameServices>();

    [Theory]
    [InlineData(ServiceFault.None, true)]
    [InlineData(ServiceFault.Failing, false)]
    [InlineData(ServiceFault.Silent, false)]
    public void ASignInIsAnsweredOnceAndDecidesTheNextStart(ServiceFault fault, bool works)
    {
        // Starts the option opposite to the expected outcome, so that an option which merely kept
        // its value cannot explain a pass: without a fault it begins false, yet the next start
        // must be authenticated.
        Options.AudoSignIn = !works;
        Server.Fault = fault;
        Assert.Equal(works, SignIn());

        Restart();
        Games.Initialize();
        Host.Run(0.1);
        Assert.Equal((true, works), (Games.IsInitialized, Games.IsAuthenticated));
    }

    [Theory]
    [InlineData(ServiceFault.None, true)]
    [InlineData(ServiceFault.Failing, false)]
    [InlineData(ServiceFault.Silent, false)]
    public void AScreenSignsInFirstAndNeverLeavesTheOverlayUp(ServiceFault fault, bool opens)
    {
        Server.Fault = fault;
        Games.OpenAchievements();
        Assert.True(UI.IsProgressShown);
        // The overlay must be gone after this time even when the service never answers.
        Host.Run(11);
        Assert.Equal((false, opens), (UI.IsProgressShown, UI.IsOpen("Achievements")));
    }

    [Fact]
    public void ABoardRanksEachComputersBestScoreAndAlwaysShowsThePlayer()
    {
        var folder = Path.Combine(Path.GetTempPath(), "synced");
        // Each pass plays another computer on the same cloud folder. The last one, with 100,
        // remains the current player for the checks after the loop.
        foreach (var score in (int[])[300, 500, 400, 200, 100])
        {
            Restart($"computer{score}");
            Host.Settings.Set("cloudFolder", folder);
            Games.m_leaderBoards = [new() { m_category = "Arcade", m_googleId = "arcade" }];
            // Reported before the sign-in, so it must not count: 999 would otherwise top the
            // board.
            Games.ReportLeaderboard("Arcade", 999);
            SignIn();
            // Other letter cases than in m_category must reach the same board, and the score of 1
            // that follows must not replace the better one.
            Games.ReportLeaderboard("ARCADE", score);
            Games.ReportLeaderboard("arcade", 1);
            Host.Run(0.1);
        }

        Games.ReportLeaderboard("Other", 1);
        Assert.Contains("Invalid leaderboard id - Other", Assert.Single(TakeErrors()));

        Games.OpenLeaderboards();
        var numbers = UI.Find("Leaderboards")!.Node.GetAllInChildren<Text>()
            .Select(text => text.Value).Where(text => text.All(char.IsDigit));
        // Ranks and scores alternate. The best three are listed, then the player, who is fifth
        // with 100; the fourth, with 200, is left out.
        Assert.Equal("1 500 2 400 3 300 5 100", string.Join(' ', numbers));
    }

    [Fact]
    public void AnAchievementIsCompletedAtItsGoalAndStaysSo()
    {
        var achievement = SignInWithAchievement();
        Games.UpdateAchievement("Level", 9);
        Assert.False(achievement.IsCompleted);
        Games.UpdateAchievement("Level", 10);
        Host.Run(0.1);

        // The helper builds a new achievement object after the restart, so its completion has to
        // come from what was stored.
        Restart();
        Assert.True(SignInWithAchievement().IsCompleted);
    }

    [Fact]
    public void OverlappingSavedGamesEachKeepTheirTextAndTheirAnswer()
    {
        List<bool> first = [];
        // This save is not waited for, so the second begins without its answer. Both must be
        // answered once by the time that the second is done.
        Games.Save("one", "märchen", first.Add);
        Assert.True(OnlyAnswer<bool>(answer => Games.Save("two", "other", answer)));
        Assert.Equal([true], first);
        Assert.Equal("märchen", OnlyAnswer<string?>(answer => Games.Load("one", answer)));
    }

    /// <summary>
    /// In the first case the service works, so the refusal must come from the name, which points
    /// out of its folder. The other two have a plain name and fail through the service.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, "../one")]
    [InlineData(ServiceFault.Failing, "one")]
    [InlineData(ServiceFault.Silent, "one")]
    public void SavedGamesReportFailureOnce(ServiceFault fault, string name)
    {
        // Signs in before the fault is set, so that the save and the load are what fails.
        SignIn();
        Server.Fault = fault;
        Assert.False(OnlyAnswer<bool>(answer => Games.Save(name, "text", answer)));
        Assert.Null(OnlyAnswer<string?>(answer => Games.Load(name, answer)));
    }

    private bool SignIn() => OnlyAnswer<bool>(answer => Games.SignIn(answer, isForced: false));

    private PlatformService.Achievement SignInWithAchievement()
    {
        Games.m_achievements = [new() { m_name = "Level", m_goalPoint = 10, m_androidId = "level_1" }];
        SignIn();
        return Games.m_achievements[0];
    }
}
