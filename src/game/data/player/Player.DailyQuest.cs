/*
 * Keeps the state of the daily quest in the player's record: its day of the week, its progress and
 * whether its reward was taken. The day selects the quest from Contents, and a negative day means
 * that none has started. Nothing here saves; TakeQuestReward checks DQuestIsClaimable, calls
 * DQuestClaim and then saves.
 */
namespace VexoM3;

public sealed partial class Player
{
    /// <summary>Whether a quest runs. The first one starts with the feature's unlock notice.</summary>
    public static bool DQuestIsActivated => HasReached(EventType.DailyQuest) && Instance.m_dqDayOfWeek >= 0;

    public static DayOfWeek DQuestDayOfWeek => (DayOfWeek)Instance.m_dqDayOfWeek;

    public static DailyQuest? DQuestCurrent => DQuestIsActivated ? Contents.GetDailyQuest(DQuestDayOfWeek) : null;

    public static int DQuestProgress => Instance.m_dqProgress;

    public static bool DQuestIsCompleted => DQuestProgress >= Contents.GetDailyQuest(DQuestDayOfWeek).m_goalAmount;

    public static bool DQuestIsRewarded => DQuestIsCompleted && Instance.m_dqRewarded;

    /// <summary>
    /// Activation is tested first, so that no quest is looked up for a negative day.
    /// </summary>
    public static bool DQuestIsClaimable => DQuestIsActivated && DQuestIsCompleted && !DQuestIsRewarded;

    /// <summary>Starts today's quest.</summary>
    public static void DQuestReset()
    {
        Instance.StartQuest((int)App.Now.DayOfWeek);
        EventMessenger.Broadcast(Message.UpdateDailyQuest);
    }

    /// <summary>Replaces the quest of another day of the week, finished or not.</summary>
    public static void DQuestUpdate()
    {
        if (DQuestIsActivated && App.Now.DayOfWeek != DQuestDayOfWeek)
        {
            DQuestReset();
        }
    }

    public static void DQuestIncProgress(int amount)
    {
        if (DQuestCurrent is { } quest)
        {
            // Stops at the goal: with a goal of 20, progress of 18 plus 5 is stored as 20.
            Instance.m_dqProgress = Math.Min(Plus(DQuestProgress, amount), quest.m_goalAmount);
        }
    }

    public static void DQuestCollectBadge(int amount) => DQuestIncProgress(amount);

    public static void DQuestClaim() => Instance.m_dqRewarded = true;

    /// <summary>
    /// Sets all three together, so a new quest never inherits progress or a claimed reward.
    /// </summary>
    private void StartQuest(int dayOfWeek) => (m_dqDayOfWeek, m_dqProgress, m_dqRewarded) = (dayOfWeek, 0, false);
}
