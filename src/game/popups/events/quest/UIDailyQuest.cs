/*
 * Guards and carries out the claim of the daily reward, and shows the controls that suit the
 * quest's stage. OnClaim takes the reward from Player and passes its count to the coin collector,
 * whose callbacks block the back key, then release it and close the popup. From OnOpen to OnClose,
 * UpdateState also follows UpdateDailyQuest messages.
 */
namespace VexoM3;

/// <summary>Shows the day's quest, and pays its coins once the goal is reached.</summary>
public sealed partial class UIDailyQuest : UIEventLayer
{
    public const string NAME = "DailyQuest";

    /// <summary>Keeps the lobby from opening the popup by itself again.</summary>
    public static bool IsAlreadyOpened { get; set; }

    public static bool OPEN(Action? callback) =>
        OpenUnlessLocked(EventType.DailyQuest, Player.DQuestIsActivated, () => Open<UIDailyQuest>(NAME), callback);

    public void OnClaim()
    {
        if (Player.DQuestCurrent is null)
        {
            Log.Error("Daily quests haven't been activated yet. Can't accept the this claim.");
        }
        else if (!Player.DQuestIsCompleted)
        {
            Log.Error("Haven't achieved goal yet.");
        }
        else if (Player.DQuestIsRewarded)
        {
            Log.Error("Already been rewarded.");
        }
        else if (Player.TakeQuestReward() is { } reward)
        {
            m_coinCollector.Claim(reward.m_count, OnClaimStarted, OnClaimCompleted, m_closeButton, m_claimButton);
        }
    }

    /// <summary>
    /// Before the goal the hint shows, then the claim button, and after payment the confirm button.
    /// </summary>
    public void UpdateState()
    {
        m_claimButton.Node.SetActive(Player.DQuestIsClaimable);
        m_confirmButton.Node.SetActive(Player.DQuestIsRewarded);
        m_hint.SetActive(!Player.DQuestIsCompleted);
    }

    protected override void OnOpen()
    {
        EventMessenger.AddListener(Message.UpdateDailyQuest, UpdateState);
        UpdateState();
        base.OnOpen();
    }

    protected override void OnClose()
    {
        EventMessenger.RemoveListener(Message.UpdateDailyQuest, UpdateState);
        base.OnClose();
    }

    /// <summary>
    /// Keeps the back key from closing the popup while the coins are being collected.
    /// </summary>
    private void OnClaimStarted() => m_closeByBackkey = false;

    private void OnClaimCompleted()
    {
        m_closeByBackkey = true;
        Close();
        // Makes the listening DailyQuestInfo widgets reread the quest, now rewarded, and swap
        // their meter for the other group.
        EventMessenger.Broadcast(Message.UpdateDailyQuest);
    }
}
