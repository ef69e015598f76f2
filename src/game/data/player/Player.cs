using System.Globalization;

namespace VexoM3;

/// <summary>
/// The player's whole progress. The public fields, with these names and in this order, are the members of the save file.
/// Operations change only the record in memory unless they say that they save: a screen saves when its step is done.
/// </summary>
public sealed partial class Player
{
    private const int NO_DAY = -1;

    private static Player? s_instance;

    public int m_gamePoints;
    public int m_badgePoints;
    public int m_clearBadges;
    public int m_piggySavingsAmount;
    public string m_piggyExpirationDate = "";
    public int[] m_items = new int[(int)ItemType._Max];
    public bool[] m_itemsUnlock = new bool[(int)ItemType._Max];
    public int m_giftBoxOpen;
    public bool[] m_eventsUnlock = new bool[(int)EventType._Max];
    public int m_getFreeRecentlyDay;
    public int m_getFreeWatchCount;
    public int m_dqDayOfWeek = NO_DAY;
    public int m_dqProgress;
    public bool m_dqRewarded;
    public int m_candies;
    public List<string> m_rewarded = [];
    public List<Quest> m_questList = [];
    public int m_recentlyInviteDay = NO_DAY;
    public List<Level> m_levelRecords = [];
    public List<int> m_episodeRecords = [];
    public uint m_cumulativeScore;
    public bool m_reviewComplted;
    public bool m_unlockedArcade;
    public int m_arcadeBestScore;
    public int m_daysAttended;
    public int m_recentlyAttendedDay;
    public int m_recentlySpinDay;
    public int m_spinCount;
    public int m_eventPopupDay;
    public string m_firstOpen = "";
    public bool m_tutorialLobby;
    public bool m_tutorialHero;

    public static Player Instance => s_instance ?? throw new InvalidOperationException("The player's record is not loaded.");

    public static bool IsValid => s_instance is not null;

    private static ContentsSetting Contents => ContentsSetting.Instance;

    /// <summary>Makes a record with the starting supplies the current one, without saving it.</summary>
    public static void CreateNewPlayer()
    {
        s_instance = new Player();
        Contents.m_supplies.ForEach(AddReward);
        s_instance.Initialize();
    }

    /// <summary>The periodic check for what time alone changes.</summary>
    public static void Update()
    {
        if (IsValid)
        {
            UpdatePiggyBank();
            DQuestUpdate();
        }
    }

    /// <summary>Fills in what an older record lacks, and mends values that the rules could not work with.</summary>
    public void Initialize()
    {
        if (m_firstOpen.Length == 0)
        {
            m_firstOpen = App.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        }

        Pad(ref m_items, (int)ItemType._Max);
        Pad(ref m_itemsUnlock, (int)ItemType._Max);
        m_getFreeWatchCount = Math.Max(m_getFreeWatchCount, 0);
        m_daysAttended = Math.Max(m_daysAttended, 0);
        IEnumerable<int> stars = m_levelRecords.Select(record => Math.Clamp(record?.m_result ?? 0, 0, Level.MAX_STARS));
        m_levelRecords = [.. stars.Select((result, index) => new Level(index + 1) { m_result = result })];

        if (m_dqDayOfWeek is < NO_DAY or > (int)DayOfWeek.Saturday)
        {
            // Only the unlock notice starts the first quest, so a player who has seen it must be left with one.
            StartQuest(m_eventsUnlock.ElementAtOrDefault((int)EventType.DailyQuest) ? (int)App.Now.DayOfWeek : NO_DAY);
        }
    }

    /// <summary>Tells whether the array had to grow.</summary>
    private static bool Pad<T>(ref T[] array, int length)
    {
        bool isShort = array.Length < length;
        Array.Resize(ref array, Math.Max(array.Length, length));
        return isShort;
    }
}
