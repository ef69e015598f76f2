namespace VexoM3;

public sealed partial class Player
{
    /// <summary>Grants the reward and announces it. An item must be named exactly as its type is spelled.</summary>
    public static void AddReward(Reward reward)
    {
        if (!reward.IsValid)
        {
            return;
        }

        ItemType item = Array.Find(Enum.GetValues<ItemType>(), type => type.ToString() == reward.m_value);
        if (reward.m_type == RewardType.GamePoint)
        {
            AddGamePoint(reward.m_count);
        }
        else if (reward.m_type == RewardType.Item && ItemDef.IsItem(item))
        {
            AddItem(item, reward.m_count);
        }

        EventMessenger.Broadcast(Message.UpdateAssets);
    }

    public static void AddReward(DailyReward reward)
    {
        AddReward(reward.m_reward1);
        AddReward(reward.m_reward2);
        AddReward(reward.m_reward3);
    }
}
