namespace VexoM3;

/// <summary>A segment of the spin wheel.</summary>
public sealed class RandomReward : Reward
{
    /// <summary>The segment's weight.</summary>
    public float m_percentage;

    /// <summary>The sum of the weights up to and including this one; written by the wheel when it opens.</summary>
    public float m_checkValue;

    public RandomReward()
    {
    }

    public RandomReward(Reward reward, float percentage) : base(reward.m_type, reward.m_value, reward.m_count) =>
        m_percentage = percentage;
}
