/*
 * Copies the current quest from Player into whichever parts its owner has supplied. UpdateQuest
 * chooses what is visible and fills the texts, then leaves the meter to UpdateData. It runs on
 * enabling and on each UpdateDailyQuest message, so whoever changes the quest only has to
 * broadcast.
 */
namespace VexoM3;

/// <summary>Shows the day's quest and how far it has come. Every part is optional.</summary>
public sealed class DailyQuestInfo : Component
{
    public Text? m_nameText;
    public Text? m_descText;
    public Image? m_icon;
    public Node? m_progressGroup;
    public Text? m_progressText;
    public Image? m_progressBar;
    public Text? m_rewardText;
    public Node? m_remainedTimeGroup;
    public Node? m_claimableGroup;

    /// <summary>
    /// Remembered by UpdateQuest, so that UpdateData measures progress against the quest on
    /// display.
    /// </summary>
    private DailyQuest? m_quest;

    public static DailyQuestInfo Tile(Node parent, Action handler)
    {
        var face = parent.Tile(handler).Face;
        var info = face.Parent!.Add<DailyQuestInfo>();
        face.Picture("props/scroll", 230).At(0, 50);
        info.m_icon = face.Icon(130).At(0, 56);
        info.DressProgress(face, y: -104, width: 280, height: 72);
        // On a tile the "time remaining" group is just a check mark, shown once the reward has
        // been taken.
        info.m_remainedTimeGroup = face.Picture("ui/check", 110).At(0, -96).Node;
        info.m_claimableGroup = face.Alert().At(-24, -24, Anchors.TOP_RIGHT).Hidden();
        return info;
    }

    public void DressProgress(Node parent, float y, float width, float height)
    {
        (m_progressBar, m_progressText) = parent.Meter(y, width, height);
        // The bar's parent is the whole meter, so hiding it takes the frame and text along.
        m_progressGroup = m_progressBar.Node.Parent;
    }

    public void UpdateQuest()
    {
        m_quest = Player.DQuestCurrent;
        // At most one of these two groups shows: the first after the reward is taken, the second
        // before. Without a quest both are hidden.
        m_remainedTimeGroup?.SetActive(m_quest is not null && Player.DQuestIsRewarded);
        m_progressGroup?.SetActive(m_quest is not null && !Player.DQuestIsRewarded);
        if (m_quest is null)
        {
            // Texts and icon keep their earlier content here.
            return;
        }

        m_nameText?.Value = m_quest.Name;
        m_descText?.Value = Player.DQuestIsCompleted ? TextTable.Localize("event_desc_dailyquest_rewarded") : m_quest.Desc;
        m_icon?.Sprite = m_quest.m_icon;
        m_rewardText?.Value = TextTable.Format($"+{m_quest.m_reward.m_count:n0}");
        m_claimableGroup?.SetActive(Player.DQuestIsClaimable);
        UpdateData();
    }

    /// <summary>Refreshes the progress alone.</summary>
    public void UpdateData()
    {
        // Skips a missing or hidden meter. The goal is captured in the same test that rules out a
        // null quest.
        if (m_progressGroup is { ActiveSelf: true } && m_quest is { m_goalAmount: var goal })
        {
            var progress = Player.DQuestProgress;
            m_progressBar?.FillAmount = (float)progress / goal;
            // With a goal of 20, a progress of 7 fills 0.35 and reads "7 / 20"; from 20 on the
            // text is the completed one.
            m_progressText?.Value = progress >= goal ? TextTable.Localize("completed") : $"{progress} / {goal}";
        }
    }

    protected override void OnEnable()
    {
        EventMessenger.AddListener(Message.UpdateDailyQuest, UpdateQuest);
        UpdateQuest();
    }

    /// <summary>
    /// Names the same method as OnEnable, so adding and removing stay paired.
    /// </summary>
    protected override void OnDisable() => EventMessenger.RemoveListener(Message.UpdateDailyQuest, UpdateQuest);
}
