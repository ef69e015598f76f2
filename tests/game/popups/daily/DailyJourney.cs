/*
 * Gives the daily popup tests a running game with a known record, on a disk and clock that outlive
 * each launch. Begin launches the game, replaces the player's record and enters the lobby; Restart
 * does the same but keeps the saved record. Launch replaces both Host and Game, so a driver or
 * host kept from before it belongs to the old process.
 */
using Mirelume.Playtest;

namespace Mirelume.Tests;

/// <summary>A journey that begins in the lobby on Tuesday 10 March, with every notice read and the day's own popups over.</summary>
public abstract class DailyJourney : HostedTest
{
    protected const int COINS = 300;
    protected const string TOMORROW = "2026-03-11 09:00:00";

    protected static int ItemCount => Player.Instance.m_items.Sum();

    /// <summary>The record as a power cut would leave it.</summary>
    protected static Player Saved => Player.ReadSaveFile();

    protected Driver Game { get; private set; } = null!;

    protected string[] Layers => [.. Game.Layers.Select(layer => layer.Name)];

    protected MemoryFileSystem Disk => (MemoryFileSystem)Host.Files;

    /// <summary>
    /// Read at launch, so a change takes effect with the next Launch, Begin or Restart.
    /// </summary>
    protected string DataFolder { get; set; } = "data";

    /// <summary>
    /// Launches first, because the record is built from the new process's settings and clock. The
    /// prepare callback runs last and can override any of the defaults.
    /// </summary>
    protected void Begin(int level, Action<Player>? prepare = null, string locale = "en-US")
    {
        Launch(locale);
        var contents = ContentsSetting.Instance;
        var record = new Player
        {
            m_gamePoints = COINS,
            m_levelRecords = [.. Enumerable.Range(1, level).Select(number => new Player.Level(number))],
            m_eventsUnlock = [.. contents.m_eventLevels.Select(unlockLevel => level >= unlockLevel)],
            m_dqDayOfWeek = level >= contents.GetEventLevel(EventType.DailyQuest) ? (int)App.Now.DayOfWeek : -1,
            m_eventPopupDay = App.Now.DayOfYear,
            m_getFreeRecentlyDay = App.Now.DayOfYear,
        };
        prepare?.Invoke(record);
        Player.ReplaceData(Json.Write(record));
        EnterLobby();
    }

    /// <summary>Starts a new process on the same disk.</summary>
    protected void Launch(string locale)
    {
        // The old host is about to be dropped, and errors that no test has taken would be lost
        // with it.
        Assert.Empty(Host.Errors);
        Host = new HeadlessHost { Files = Host.Files, Clock = Host.Clock, DataFolder = DataFolder, Locale = locale };
        // Uses a plain list of 40 levels in place of the one that ships.
        Game = new Driver(Host, () => LevelManager.Use(new LevelManager { m_levelList = [.. Enumerable.Range(1, 40).Select(Listed)] }));

        static LevelManager.LevelInfo Listed(int level) => new(level);
    }

    protected void Restart()
    {
        Launch(Host.Locale);
        EnterLobby();
    }

    protected void RestartTomorrow()
    {
        // The clock must move before the launch, so that the new process starts on the next day.
        SetNow(TOMORROW);
        Restart();
    }

    protected void SetNow(string time) => Host.Clock.Now = DateTime.Parse(time);

    protected string[] Texts(string layer) => [.. Game.Find(layer)!.Texts];

    protected bool CanClick(string layer, string control) => Game.Find(layer)!.FindClickable(control) is not null;

    protected void OpenEvent(string layer)
    {
        Game.Click("Lobby", "OnEvents");
        // DailyGifts is opened by a control of another name; for other layers the name follows the
        // layer's.
        Game.Click("Events", layer == "DailyGifts" ? "OnOpenDailyRewards" : "OnOpen" + layer).Wait(1);
    }

    protected void TakeReward() => Game.Click("RewardMessage", "OnConfirm").Wait(1);

    private void EnterLobby() => Game.Click("Intro", "OnStart").Until("Lobby").Wait(3);
}
