using System.Collections;
using VexoFrame;

namespace VexoM3;

/// <summary>What every result has: a coin bonus for a video, shortcuts to the daily features, and the way back to the lobby.</summary>
public abstract partial class UIResult : UIGameLayer
{
    protected ActionType m_actionType;

    private Button[] m_buttons = [];

    /// <summary>What the lobby does once the result has closed.</summary>
    public enum ActionType
    {
        GiveUp,
        Home,
        Replay,
        Next,
        Retry,
    }

    public virtual void SetInteractable(bool interactable) => Array.ForEach(m_buttons, button => button.SetInteractable(interactable));

    public virtual void UpdateIndicators() { }

    public virtual void Close(ActionType action)
    {
        m_actionType = action;
        Close();
    }

    /// <summary>Only a clear walks on to the next level, so any other result leaves the marker where it is.</summary>
    public virtual void OnHome() => Close(ActionType.GiveUp);

    public virtual void OnReplay() => Close(ActionType.Replay);

    public void OnShowRewardAds()
    {
        m_rewardAdsButton.SetInteractable(false);
        m_rewardAdsIndicator.SetActive(false);
        MainScene.Instance.ShowRewardAdvertising(isEarned =>
        {
            if (isEarned && Node.ActiveInHierarchy)
            {
                Player.TakeRewards(Contents.m_advertisingReward);
                StartRoutine(ShowCoinInfo());
                var coins = Contents.m_advertisingReward.m_count;
                m_coinCollector.Claim(coins, () => m_closeByBackkey = false, () => m_closeByBackkey = true, m_buttons);
            }
        });
    }

    public void OnOpenBadgeBonus() => UIBadgeBonus.OPEN(UpdateIndicators);

    public void OnOpenDailyQuest() => UIDailyQuest.OPEN(UpdateIndicators);

    public void OnOpenPiggyBank() => UIPiggyBank.OPEN(UpdateIndicators);

    public void OnShare() => SystemConfigure.Instance.ShareApps(null);

    /// <summary>The cloud copy, when one is due, goes once the result has recorded what it records as it opens.</summary>
    public override void Open(object?[] args)
    {
        base.Open(args);
        if (CloudService.Instance.IsExpiredSavedTime)
        {
            MainScene.Instance.SaveToCloud(isForced: false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The video's button is left out, so that paying its coins out does not offer it a second time.
        m_buttons = [.. Node.GetAllInChildren<Button>(includeInactive: true).Where(button => button != m_rewardAdsButton)];
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_piggyBankLocker.SetActive(!Player.IsUsablePiggyBank);
        m_dqLocker.SetActive(!Player.DQuestIsActivated);
        PrepareRewardAdvertising();
        UpdateIndicators();
        AllowInput(false);
    }

    protected override void OnClose()
    {
        if (m_actionType != ActionType.Next)
        {
            MainScene.Instance.ShowInterstitial(ReturnToLobby, ignoreInterval: true);
        }

        base.OnClose();
    }

    /// <summary>The buttons and the back key wait until the result has been shown in full.</summary>
    protected void AllowInput(bool allowed)
    {
        SetInteractable(allowed);
        m_rewardAdsButton.SetInteractable(allowed);
        m_closeByBackkey = allowed;
    }

    protected void ReturnToLobby() => LobbySubscene.Return(m_actionType switch
    {
        ActionType.Home => [LobbyMode.Stop, Player.CurrentLevel + 1],
        ActionType.Next => [LobbyMode.Next, Player.CurrentLevel + 1],
        ActionType.Replay => [LobbyMode.Replay],
        ActionType.Retry => [LobbyMode.Retry],
        _ => [LobbyMode.GiveUp],
    });

    private void PrepareRewardAdvertising()
    {
        m_rewardAdsIndicator.SetActive(MainScene.Instance.IsReadyToRewardAdvertising);
        m_rewardAdsButton.Caption.Value = TextTable.Format($"x{Contents.m_advertisingReward.m_count:n0}");
    }

    private IEnumerator ShowCoinInfo()
    {
        m_curCoinInfo.PopIn(0.35f);
        yield return Wait.Seconds(1);
        m_curCoinInfo.ScaleTo(0, 0.35f).SetEase(Ease.InBack).OnComplete(() => m_curCoinInfo.SetActive(false));
    }
}
