namespace Mirelume.Playtest;

public sealed partial class Driver
{
    /// <summary>Starts a player in a quiet lobby who has cleared so many levels, and has seen all that they unlock.</summary>
    /// <param name="prepare">Changes the record before it is saved.</param>
    public static Driver StartInLobby(HeadlessHost host, int cleared, Action<Player>? prepare = null)
    {
        var driver = new Driver(host, () => Options.TermsAndPrivacyAgreed = true).UntilRecordIsLoaded();
        var (record, contents) = (Player.Instance, ContentsSetting.Instance);
        record.m_levelRecords = [.. Enumerable.Range(1, cleared).Select(level => new Player.Level(level) { m_result = 3 - level % 3 })];
        record.m_clearBadges = record.m_levelRecords.Sum(level => level.m_result);
        record.m_episodeRecords = [.. Enumerable.Range(1, cleared).Where(level => LevelManager.Instance.IsEpisodeGoal(level, LevelData.Mode.Normal))];
        record.m_eventsUnlock = [.. contents.m_eventLevels.Select(level => cleared >= level)];
        record.m_unlockedArcade = cleared >= contents.m_arcadeLevel;
        record.m_eventPopupDay = record.m_getFreeRecentlyDay = App.Now.DayOfYear;
        if (cleared >= contents.GetEventLevel(EventType.DailyQuest))
        {
            Player.DQuestReset();
        }

        prepare?.Invoke(record);
        Player.PrepareStage();
        Player.Save();
        return driver.Click(UIIntro.NAME, "OnStart").Until(UILobby.NAME).UntilClosed(UILoading.NAME).Wait(1);
    }
}
