namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>The days that the piggy bank runs once it holds its minimum.</summary>
    public const int PIGGY_BANK_EXPIRATION_DATE = 5;

    /// <summary>The seconds between two piggy coins on the board.</summary>
    public const int PIGGY_COIN_SPAWN_INTERVAL = 60;

    private static readonly (int Level, string Icon)[] EVENTS =
    [
        (12, "piggy_bank"),
        (5, "daily_reward"),
        (15, "get_free"),
        (8, "spin_wheel"),
        (int.MaxValue, "candies_day"),
        (18, "daily_quest"),
        (22, "invite_friends"),
    ];

    /// <summary>The cleared level that opens each <see cref="EventType"/>. The one without a feature never opens.</summary>
    public int[] m_eventLevels = [.. EVENTS.Select(entry => entry.Level)];
    public Sprite[] m_eventIcons = [.. EVENTS.Select(entry => Sprite.Load("icons/event_" + entry.Icon))];

    /// <summary>Only carried along: the free gifts open at their entry of <see cref="m_eventLevels"/>.</summary>
    public int m_getFreeLevel = 15;

    /// <summary>The most that each of a piggy coin's three payments is worth.</summary>
    public int m_piggyEarnedInPlay = 10;
    public int m_piggyBankMin = 300;
    public int m_piggyBankMax = 900;

    public int GetEventLevel(EventType type) => m_eventLevels[(int)type];
}
