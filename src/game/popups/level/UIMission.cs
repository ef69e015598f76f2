/*
 * Runs the briefing before a normal level. OnOpen fills in the level, unlocks boosters that have
 * become due and starts to listen for messages, which OnClose ends. The play buttons and the close
 * button all end in Close, and the callback set before it decides what happens next.
 */
using VexoFrame;

namespace VexoM3;

/// <summary>The briefing of a normal level: its goals, the stars already won, and the boosters to take along.</summary>
public sealed partial class UIMission : UIBriefing
{
    public const string NAME = "Mission";

    private Routine? m_autoPlay;

    public Action? OnPlayWithExtraMovesCallback { get; set; }

    /// <summary>
    /// Made once on first use, so that Remove gets the same object that Add did.
    /// </summary>
    private Listeners Listeners => field ??= new((Message.RestartGame, Close), (Message.UpdateCloudState, UpdateCloudState));

    public void OnExtraMoves()
    {
        // Must be set before Close, which falls back to the cancel callback when none is set.
        OnCloseCallback = OnPlayWithExtraMovesCallback;
        Close();
    }

    public void OnCloseUnlockGuide() => ShowUnlockGuide(false);

    public void OnSignIn() => UISaveYourProgress.OPEN();

    public void UpdateCloudState()
    {
        Log.Trace("UPDATE CLOUD STATE");
        m_cloudGroup.SetActive(App.IsOnline && !m_unlockGuideGroup.ActiveSelf && !CloudService.Instance.IsAuthenticated);
    }

    public override void Close()
    {
        // Otherwise a pending auto play could still call OnPlay after the popup was closed.
        m_autoPlay?.Stop();
        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        var level = Argument<int>(0);
        m_levelText.Value = TextTable.Format($"{TextTable.Localize("level")} {level:n0}");
        m_starIndicators.ShowFirst(Player.GetClearStars(level));
        m_goals.Show(LevelManager.Instance.LoadLevel(level, LevelData.Mode.Normal));
        if (UnlockBoosters())
        {
            Player.Save();
            ShowUnlockGuide(true);
            m_unlockGuideGroup.LocalScale = new Vector3(1, 0, 1);
            m_unlockGuideGroup.ScaleYTo(1, 0.3f).SetEase(Ease.OutBack);
        }

        // Comes after the unlock step, because the cloud offer stays hidden while the guide is up.
        UpdateCloudState();
        m_autoPlay = SystemConfigure.Instance.IsAutoPlay ? Delay(1, OnPlay) : null;
        Listeners.Add();
    }

    protected override void OnClose()
    {
        Listeners.Remove();
        base.OnClose();
    }

    /// <summary>Tells whether any booster is new to the player.</summary>
    private bool UnlockBoosters()
    {
        var boosters = m_boosterGroup.GetAllInChildren<ItemInfo>(includeInactive: true);
        // The due boosters are gathered before any is unlocked, and then all are refreshed, so the
        // new ones show as usable at once.
        var due = boosters.FindAll(booster => !Player.IsUsableItem(booster.Type) && Player.IsUnlockableItem(booster.Type));
        due.ForEach(booster => Player.UnlockItem(booster.Type));
        boosters.ForEach(booster => booster.UpdateData());
        return due.Count > 0;
    }

    private void ShowUnlockGuide(bool isShown)
    {
        m_unlockGuideGroup.SetActive(isShown);
        // The back key is off while the guide is open, so the guide has to be confirmed first.
        m_closeByBackkey = !isShown;
    }
}
