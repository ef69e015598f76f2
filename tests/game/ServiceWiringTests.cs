/*
 * Checks the game's services as GameStart connects them, from an option or a reported score
 * through to the reminders and screens that result. The constructor sets up sound, tables,
 * services and the UI in that order, and the tests then work only through the public entry points.
 * Sign-in and score reports are followed by a short run of the host so that their results are in
 * before the next step.
 */
using VexoFrame;
using VexoFrame.Sound;
using VexoFrame.Sys;
using VexoFrame.Table;
using VexoFrame.UI;
using VexoM3;

namespace Mirelume.Tests;

public sealed class ServiceWiringTests : HostedTest
{
    public ServiceWiringTests()
    {
        Spawn(new SoundManager()).Initialize();
        Spawn(new TableManager()).Initialize();
        GameStart.AddServices(Spawn(new SystemConfigure()));
        UIManager.TEMPLATE.Instantiate();
    }

    [Fact]
    public void TheReminderOptionSchedulesAndCancels()
    {
        // Setting the option is the whole trigger: the property must reach the reminder service
        // without another call.
        Options.AllowNotification = true;
        Assert.NotEmpty(LocalServices.Get<LocalReminders>().Scheduled);
        Options.AllowNotification = false;
        Assert.Empty(LocalServices.Get<LocalReminders>().Scheduled);
    }

    [Fact]
    public void AScoreEarnsEveryAchievementUpToItAndTheScreensHaveTheirTexts()
    {
        var games = PlatformService.Instance;
        games.SignIn(_ => { }, isForced: false);
        Host.Run(0.1);
        // A single report of 50 has to earn the lower goals as well, which is why the screen shows
        // 3 of 7.
        games.ReportLeaderboard("Level", 50);
        Host.Run(0.1);
        games.OpenLeaderboards();
        games.OpenAchievements();
        Host.Run(1);

        var texts = UIManager.Instance.Node.GetAllInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains("3 / 7", texts);
        // A missing text is shown as its id, and ids such as "achievement_goal_arcade" have
        // underscores, so one on screen betrays a text that is not in the table.
        Assert.DoesNotContain(texts, text => text.Contains('_'));
    }
}
