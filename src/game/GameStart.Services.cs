/*
 * Joins the platform services to the game's managers at launch. AddServices creates the services'
 * node, registers their layers, then hands over settings, the player's record and the handlers
 * that link events to the game. It should run once, since each call adds its handlers again.
 */
using VexoFrame;

namespace VexoM3;

public static partial class GameStart
{
    /// <summary>Creates the platform services and joins them to the game. The start-up routine then initialises each in turn.</summary>
    public static void AddServices(SystemConfigure configuration)
    {
        var services = LocalServices.TEMPLATE.Instantiate();
        UIManager.RegisterTemplates([.. LocalServices.Layers]);

        configuration.Analytics = services.Require<IAnalyticsSdk>();
        configuration.Cloud = CloudService.Instance.RemoteConfig;
        // The text is looked up at each share, so it follows the language of that moment.
        configuration.ShareCopied += () => UIManager.Instance.Open("SimpleNoti", TextTable.Localize("share_on_clipboard"));
        CloudService.Instance.LocalRecord = Player.ToJson;
        CloudService.Instance.MaxRecordLength = Player.MAX_RECORD_LENGTH;
        Options.AllowNotificationWritten += ApplyReminderOption;
        DescribeStandings(PlatformService.Instance);
    }

    private static void ApplyReminderOption(bool isAllowed)
    {
        if (isAllowed)
        {
            NotificationManager.Instance.RegisterNotifications();
        }
        else
        {
            NotificationManager.Instance.UnregisterNotifications();
        }
    }

    /// <summary>
    /// Each report calls UpdateAchievement once per achievement in the list, and a score beyond the
    /// range of int is held at its limit.
    /// </summary>
    private static void DescribeStandings(PlatformService service)
    {
        service.m_leaderBoards = [Board("Level"), Board("Arcade")];
        service.m_achievements = [.. Ladder("Level", 1, 20, 50, 100, 200), .. Ladder("Arcade", 20_000, 100_000)];

        // One score may climb several steps of a ladder, and an update completes only one.
        service.ScoreReported += (category, score) =>
            service.m_achievements.ForEach(_ => service.UpdateAchievement(category, int.CreateSaturating(score)));

        static PlatformService.Leaderboard Board(string category) =>
            new() { m_category = category, m_googleId = category.ToLowerInvariant(), m_iosId = category.ToLowerInvariant() };

        // Ids count from 1, so the Arcade ladder gives arcade_1 with goal 20000 and arcade_2 with
        // goal 100000. A goal inserted before others would shift their ids.
        static IEnumerable<PlatformService.Achievement> Ladder(string name, params int[] goals) =>
            from step in goals.Index()
            let id = $"{name.ToLowerInvariant()}_{step.Index + 1}"
            select new PlatformService.Achievement { m_name = name, m_goalPoint = step.Item, m_androidId = id, m_iosId = id };
    }
}
