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

        Grant(reward);
        EventMessenger.Broadcast(Message.UpdateAssets);
    }

    public static void AddReward(DailyReward reward) => Array.ForEach(reward.Rewards, AddReward);

    /// <summary>Takes the day's free spin of the wheel and grants its prize, and saves both at once.</summary>
    public static void TakeFreeSpin(Reward prize)
    {
        UsedFreeSpin();
        GrantForShow([prize]);
    }

    /// <summary>Grants rewards that nothing else pays for, as a video's coins, a spin's prize or a chest's second claim, and saves them.</summary>
    public static void TakeRewards(params Reward[] rewards) => GrantForShow(rewards);

    /// <summary>Pays for a spin and grants its prize, saving both at once; false, changing nothing, if coins are short.</summary>
    public static bool BuySpin(int cost, Reward prize)
    {
        if (!ConsumeGamePoint(cost))
        {
            return false;
        }

        GrantForShow([prize]);
        return true;
    }

    /// <summary>
    /// Records today's attendance and grants the gift of the day of the cycle that it reaches, saving both at once.
    /// </summary>
    /// <returns>The gift granted.</returns>
    public static DailyReward TakeDailyGift(IReadOnlyList<DailyReward> cycle)
    {
        AttendanceCompleted();
        var gift = cycle[(DaysAttended - 1) % cycle.Count];
        GrantForShow(gift.Rewards);
        return gift;
    }

    /// <summary>Records the episode of a level as cleared and grants the rewards of its chest, saving both at once.</summary>
    public static void TakeEpisodeRewards(int level, Reward[] rewards)
    {
        ClearEpisode(level);
        GrantForShow(rewards);
    }

    /// <summary>Takes the day's thank-you for an invitation and grants its coins, saving both at once.</summary>
    public static void TakeInviteReward(int coins)
    {
        InviteFriendsCompleted();
        GrantForShow([Reward.Coins(coins)]);
    }

    /// <summary>Marks today's quest as rewarded and grants its reward, saving both at once.</summary>
    /// <returns>The reward granted; none when no quest waits to be claimed, and then nothing changes.</returns>
    public static Reward? TakeQuestReward()
    {
        if (!DQuestIsClaimable || DQuestCurrent is not { } quest)
        {
            return null;
        }

        DQuestClaim();
        GrantForShow([quest.m_reward]);
        return quest.m_reward;
    }

    /// <summary>Counts a video watched for the free gifts and grants its gifts, saving both at once.</summary>
    public static void TakeFreeGifts(Reward[] gifts)
    {
        GetFreeIncWatch();
        GrantForShow(gifts);
    }

    /// <summary>
    /// Grants rewards that a popup is about to show, and saves them together with what paid for them, so that no save holds
    /// the one without the other. They are announced by the popup that shows them, and not before: a counter in sight would
    /// tell the prize before it is shown.
    /// </summary>
    private static void GrantForShow(Reward[] rewards)
    {
        Array.ForEach(rewards, Grant);
        Save();
    }

    private static void Grant(Reward reward)
    {
        ItemType item = Array.Find(Enum.GetValues<ItemType>(), type => type.ToString() == reward.m_value);
        if (reward.m_type == RewardType.GamePoint)
        {
            AddGamePoint(reward.m_count);
        }
        else if (reward.m_type == RewardType.Item && ItemDef.IsItem(item))
        {
            AddItem(item, reward.m_count);
        }
    }
}
