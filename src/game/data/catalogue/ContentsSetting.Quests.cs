/*
 * Defines one quest for each weekday and finds the one for a given day. QuestFor derives the text
 * tags and icon from the day and type, so a row needs only its goal and coins.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    public const int MAX_DAILY_QUEST = 7;

    /// <summary>Monday first.</summary>
    public DailyQuest[] m_dailyQuests =
    [
        QuestFor("monday", DailyQuest.Type.LineBomb, goal: 15, coins: 80),
        QuestFor("tuesday", DailyQuest.Type.Badge, goal: 6, coins: 80),
        QuestFor("wednesday", DailyQuest.Type.NormalBomb, goal: 8, coins: 100),
        QuestFor("thursday", DailyQuest.Type.Rainbow, goal: 3, coins: 100),
        QuestFor("friday", DailyQuest.Type.LineBomb, goal: 25, coins: 120),
        QuestFor("saturday", DailyQuest.Type.NormalBomb, goal: 14, coins: 150),
        QuestFor("sunday", DailyQuest.Type.Badge, goal: 12, coins: 150),
    ];

    /// <summary>
    /// DayOfWeek starts with Sunday as 0, but the array starts with Monday. Sunday gives (0 + 6) %
    /// 7 = 6 and Monday 7 % 7 = 0, so the array must keep seven entries.
    /// </summary>
    public DailyQuest GetDailyQuest(DayOfWeek day) => m_dailyQuests[((int)day + MAX_DAILY_QUEST - 1) % MAX_DAILY_QUEST];

    /// <summary>
    /// The name tag depends on the day but the description on the type, so Monday and Friday share
    /// one description.
    /// </summary>
    private static DailyQuest QuestFor(string day, DailyQuest.Type type, int goal, int coins) => new()
    {
        m_type = type,
        m_name = "quest_name_" + day,
        m_desc = "quest_desc_" + type.ToString().ToLowerInvariant(),
        m_icon = Sprite.Load(type switch
        {
            DailyQuest.Type.LineBomb => "items/line_bomb_booster",
            DailyQuest.Type.NormalBomb => "items/bomb_booster",
            DailyQuest.Type.Rainbow => "items/rainbow_booster",
            _ => "icons/badge",
        }),
        m_reward = Reward.Coins(coins),
        m_goalAmount = goal,
    };
}
