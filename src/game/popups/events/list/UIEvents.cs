/*
 * Opens each feature's popup from its row, and keeps the rows' alerts and countdowns up to date.
 * OnOpen sets the starting state, OnFrame advances the countdowns whenever the tick is due, and
 * the popups opened from here mostly get UpdateIndicators as their callback. The availability
 * flags are read once, when the object is created, while usability is read afresh from Player.
 */
namespace VexoM3;

/// <summary>The lobby's list of daily features: what can be taken now, and how long the rest will be.</summary>
public sealed partial class UIEvents : UIEventLayer
{
    public const string NAME = "Events";

    private SecondTick m_tick;

    // What was unlocked when the list opened.
    public bool IsAvailableDailyRewards { get; } = Player.IsAvailableDailyRewards;

    public bool IsAvailableGetFree { get; } = Player.IsAvailableGetFree;

    public bool IsAvailableSpinWheel { get; } = Player.IsAvailableFreeSpin;

    public bool IsAvailableInviteFriends { get; } = Player.IsAvailableInviteFriends;

    public static UIEvents OPEN() => Open<UIEvents>(NAME);

    /// <summary>
    /// Needs more than the alert refreshed: once the gift is taken, PrepareDailyRewards swaps the
    /// row's hint for the countdown.
    /// </summary>
    public void OnOpenDailyRewards() =>
        OpenUnlessLocked(EventType.DailyReward, IsAvailableDailyRewards, UIDailyGifts.OPEN, () =>
        {
            PrepareDailyRewards();
            UpdateIndicators();
        });

    public void OnOpenGetFree() => OpenUnlessLocked(EventType.GetFree, IsAvailableGetFree, UIGetFree.OPEN, UpdateIndicators);

    public void OnOpenSpinWheel() =>
        OpenUnlessLocked(EventType.SpinWheel, IsAvailableSpinWheel, UISpinWheel.Open, UpdateIndicators);

    public void OnOpenInviteFriends() =>
        OpenUnlessLocked(EventType.InviteFriends, IsAvailableInviteFriends, UIInviteFriends.OPEN, UpdateIndicators);

    /// <summary>
    /// Passes no availability flag, because UIPiggyBank.OPEN makes its own lock check.
    /// </summary>
    public void OnOpenPiggyBank() => UIPiggyBank.OPEN(UpdateIndicators);

    /// <summary>
    /// Passes no callback, since this list keeps no daily quest row to refresh.
    /// </summary>
    public void OnOpenDailyQuest() => UIDailyQuest.OPEN(null);

    public void OnOpenBadgeBonus() => UIBadgeBonus.OPEN(UpdateIndicators);

    public void UpdateIndicators()
    {
        m_dailyRewards.HasAlert = Player.IsNewAttendance;
        m_getFree.HasAlert = Player.IsUsableGetFree;
        m_spinWheel.HasAlert = Player.UsableFreeSpin;
        m_piggyBank.HasAlert = Player.IsOpenablePiggyBank;
        m_inviteFriends.HasAlert = Player.UsableInviteFriends;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Must come before UpdateIndicators, which reads whether the free gift is usable.
        GetFree.ResetOnNewDay();
        PrepareDailyRewards();
        // Switched on even if a spin is ready. CountToMidnight can only switch a countdown off, so
        // it needs this start: with a spin usable, true and not true gives false, and the hint
        // returns.
        m_spinWheel.IsCountingDown = IsAvailableSpinWheel;
        m_piggyBank.IsCountingDown = Player.IsOpenablePiggyBank;
        m_inviteFriends.IsCountingDown = IsAvailableInviteFriends;
        UpdateIndicators();
    }

    protected override void OnFrame()
    {
        if (!m_tick.IsDue())
        {
            return;
        }

        m_dailyRewards.CountToMidnight(Player.IsNewAttendance);
        m_spinWheel.CountToMidnight(Player.UsableFreeSpin);
        m_inviteFriends.CountToMidnight(Player.UsableInviteFriends);
        // CountToPiggyExpiry sets the row's countdown by itself, showing it only while the
        // remaining time is a non-empty text.
        if (Player.IsUsablePiggyBank)
        {
            m_piggyBank.CountToPiggyExpiry();
        }
    }

    /// <summary>
    /// A locked row gets no countdown, which leaves room for its unlock note at the same height.
    /// </summary>
    private void PrepareDailyRewards() => m_dailyRewards.IsCountingDown = IsAvailableDailyRewards && !Player.IsNewAttendance;
}
