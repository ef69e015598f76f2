namespace VexoM3;

/// <summary>One day of the gift calendar. A reward that is not given has the type <see cref="RewardType.None"/>.</summary>
public sealed class DailyReward
{
    /// <summary>The day of the cycle, from 1.</summary>
    public int m_day;
    public Reward m_reward1 = new();
    public Reward m_reward2 = new();
    public Reward m_reward3 = new();

    /// <summary>The day's three rewards, including those left empty.</summary>
    public Reward[] Rewards => [m_reward1, m_reward2, m_reward3];
}
