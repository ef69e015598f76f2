/*
 * Shows one day's rewards and whether that day is taken, next or still ahead. Build makes the
 * parts, SetDailyReward gives the card its day, and UpdataData draws it, then and again on each
 * Message.UpdateDailyGift. The state is worked out from Player.DaysAttended each time and not
 * kept.
 */
namespace VexoM3;

/// <summary>One day's card in the gift calendar.</summary>
public sealed class DailyGiftInfo : Component
{
    private Text m_dayText = null!;
    private RewardInfo[] m_rewardInfos = [];
    private Node m_checkedObject = null!;
    private JumppingIndicator m_focusIndicator = null!;
    private Node m_focusLight = null!;

    /// <summary>
    /// Zero until a reward is set; real days count from 1.
    /// </summary>
    public int Day => DailyReward?.m_day ?? 0;

    public DailyReward? DailyReward { get; private set; }

    public static DailyGiftInfo Build(Node parent, float width, int rewardLines)
    {
        var card = parent.Panel("ui/card", width, 380).Node;
        var info = card.Add<DailyGiftInfo>();
        info.m_focusLight = card.Picture("ui/card_lit").Stretched(-8, -8).Node.With(light => light.Sparkles(width, 340, rate: 5));
        info.m_dayText = card.Field(TextStyle.HEADING with { Size = 60 }).At(0, 132).Sized(width - 50, 76);
        var rewards = card.Row(spacing: 110).At(0, -12);
        info.m_rewardInfos = [.. Enumerable.Range(0, rewardLines).Select(_ => RewardInfo.Build(rewards))];
        info.m_focusIndicator = rewards.Add(new JumppingIndicator { m_interval = 1.2f });
        info.m_checkedObject = card.TakenMark();
        return info;
    }

    public void SetDailyReward(DailyReward reward)
    {
        DailyReward = reward;
        UpdataData();
    }

    public void UpdataData()
    {
        // The message can arrive before the card has been given its day.
        if (DailyReward is null)
        {
            return;
        }

        m_dayText.Value = TextTable.Localize($"day_{Day}");
        // Zip stops at the shorter side, so a card with one line shows only the first reward.
        foreach (var (line, reward) in m_rewardInfos.Zip(DailyReward.Rewards))
        {
            line.Node.SetActive(reward.IsValid);
            line.SetReward(reward);
        }

        // With 7 rewards and 9 days attended this is 2: days 1 and 2 are ticked and day 3 is lit.
        // After 14 days it is 0, so no card is ticked and day 1 is lit again.
        var takenInCycle = Player.DaysAttended % ContentsSetting.Instance.m_dailyRewards.Count;
        m_checkedObject.SetActive(Day <= takenInCycle);
        m_focusIndicator.IsActive = Day == takenInCycle + 1;
        m_focusLight.SetActive(m_focusIndicator.IsActive);
    }

    /// <summary>
    /// Only listens and does not draw, so a card enabled again shows its old state until the next
    /// message or SetDailyReward.
    /// </summary>
    protected override void OnEnable() => EventMessenger.AddListener(Message.UpdateDailyGift, UpdataData);

    protected override void OnDisable() => EventMessenger.RemoveListener(Message.UpdateDailyGift, UpdataData);
}
