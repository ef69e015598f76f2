/*
 * Decides which popups open by themselves when the lobby is entered. QueuePopups registers the
 * steps in the order they are to appear; each either has nothing to show or opens a popup and
 * hands the sequencer's callback to it. When the queue has run out, the lobby goes on to what its
 * mode asks. The popups' static IsAlreadyOpened flags limit the daily ones, and IsEventDisplayed
 * tells later steps that something has been shown on this visit.
 */
using Next = VexoFrame.Sys.Sequencer.NextTriggerCallback;

namespace VexoM3;

// The popups that open by themselves, one after another. A step answers DONE, or WAITING and calls `next` later.
public sealed partial class LobbySubscene
{
    /// <summary>
    /// A step that answers DONE must not call `next` as well, or the sequence would advance twice.
    /// </summary>
    private const bool DONE = true;
    private const bool WAITING = false;

    /// <summary>Whether a feature's popup has opened by itself during this visit.</summary>
    public bool IsEventDisplayed { get; private set; }

    /// <summary>A new day: each daily popup may open by itself once more.</summary>
    public void ResetDailyEvents()
    {
        MarkDailyPopups(isOpened: false);
        Player.UpdateEventPopupDay();
        Player.Save();
    }

    /// <summary>Today's popups have had their turn.</summary>
    public void InitDailyEvents() => MarkDailyPopups(isOpened: true);

    private static void MarkDailyPopups(bool isOpened)
    {
        UIDailyGifts.IsAlreadyOpened = UISpinWheel.IsAlreadyOpened = isOpened;
        UIDailyQuest.IsAlreadyOpened = UIInviteFriends.IsAlreadyOpened = isOpened;
    }

    private void QueuePopups()
    {
        IsEventDisplayed = false;
        // Registered without AfterNotices, so the loading screen goes away without waiting for the
        // notices.
        RegisterSequencer(EventProcCloseLoading);
        // With no level behind them, players get the greeting alone, and the daily flags are left
        // as they are.
        if (Player.LastLevel <= 0)
        {
            Queue(EventProcAppTrackingTransparency, EventProcGreetings);
            return;
        }

        // The flags are set afresh on each such visit: cleared when the day's popups may open,
        // raised otherwise. A free spin still unused on a later visit that day therefore does not
        // open the wheel again.
        if (Player.OpenableEventPopup)
        {
            ResetDailyEvents();
        }
        else
        {
            InitDailyEvents();
        }

        if (!SystemConfigure.Instance.IsAutoPlay)
        {
            // The invitation has to follow the steps that set IsEventDisplayed, because it gives
            // way to them.
            Queue(
                EventProcAppTrackingTransparency,
                EventProcBadgeBonus,
                EventProcPiggyBank,
                EventProcSpinWheel,
                EventProcDailyReward,
                EventProcGetFree,
                EventProcDailyQuest,
                EventProcInviteFriends,
                EventProcArcadeUnlocked);
        }
    }

    private void Queue(params Sequencer.Processor[] steps) => Array.ForEach(steps, step => RegisterSequencer(AfterNotices(step)));

    /// <summary>Each step waits until the notices of the save have been read; one that is done goes on to the next.</summary>
    private Sequencer.Processor AfterNotices(Sequencer.Processor step) => (sequencer, next) =>
    {
        MainScene.Instance.AfterNotices(this, () =>
        {
            if (step(sequencer, next))
            {
                next();
            }
        });
        // The notices may be read later, so the sequencer is told to wait even for a step with
        // nothing to show; the callback above then calls `next` in its stead.
        return WAITING;
    };

    private static bool EventProcCloseLoading(Sequencer _, Next next)
    {
        UILoading.CLOSE();
        return DONE;
    }

    /// <summary>The title has asked already.</summary>
    private static bool EventProcAppTrackingTransparency(Sequencer _, Next next) => DONE;

    /// <summary>Never goes on: the first level starts while this step waits.</summary>
    private static bool EventProcGreetings(Sequencer _, Next next) =>
        UIGreetings.IsAlreadyOpened || WhenClosed(UIGreetings.OPEN(), () => PlaySubscene.Enter(Player.CurrentLevel, fadeTime: 0.3f));

    /// <summary>
    /// The left side being true means DONE, and the popup is not opened. Otherwise Display opens it
    /// and its WAITING becomes the answer. Other steps use the same form.
    /// </summary>
    private bool EventProcBadgeBonus(Sequencer _, Next next) =>
        Player.BadgePonints < Player.GetRequiredBadgesToReward() || Display(UIBadgeBonus.OPEN(null), next);

    /// <summary>
    /// Only the announcement is shown. It bypasses Display, so it does not keep the invitation
    /// away.
    /// </summary>
    private static bool EventProcPiggyBank(Sequencer _, Next next) =>
        !Player.IsUnlockableEvent(EventType.PiggyBank) || WhenClosed(UIEventUnlocked.OPEN(EventType.PiggyBank), next.Invoke);

    private bool EventProcSpinWheel(Sequencer _, Next next) =>
        Offer(EventType.SpinWheel, isDue: Player.UsableFreeSpin && !UISpinWheel.IsAlreadyOpened, next, () =>
        {
            // The flag is raised inside the opener, so a wheel that is not offered does not count
            // as opened.
            UISpinWheel.IsAlreadyOpened = true;
            return UISpinWheel.Open();
        });

    private bool EventProcDailyReward(Sequencer _, Next next)
    {
        var isWaiting = Player.IsUsableEvent(EventType.DailyReward) && Player.IsAvailableDailyRewards && Player.IsNewAttendance;
        return Offer(EventType.DailyReward, isDue: isWaiting && !UIDailyGifts.IsAlreadyOpened, next, () =>
        {
            UIDailyGifts.IsAlreadyOpened = true;
            return UIDailyGifts.OPEN();
        });
    }

    /// <summary>
    /// Never due by itself, so this popup opens here only after its unlocking has been announced.
    /// </summary>
    private bool EventProcGetFree(Sequencer _, Next next) => Offer(EventType.GetFree, isDue: false, next, UIGetFree.OPEN);

    private bool EventProcDailyQuest(Sequencer _, Next next)
    {
        if (Player.IsUnlockableEvent(EventType.DailyQuest))
        {
            Player.DQuestReset();
            return Display(UIEventUnlocked.OPEN(EventType.DailyQuest), next);
        }

        // The old flag must be read before it is overwritten: read afterwards, it would equal
        // isClaimable, and a claimable quest would never open.
        var wasOpened = UIDailyQuest.IsAlreadyOpened;
        var isClaimable = Player.DQuestIsActivated && Player.DQuestIsCompleted && !Player.DQuestIsRewarded;
        UIDailyQuest.IsAlreadyOpened = isClaimable;
        if (!isClaimable || wasOpened)
        {
            return DONE;
        }

        IsEventDisplayed = true;
        // The answer of OPEN is turned round: true becomes WAITING, with `next` left to the popup,
        // and false becomes DONE.
        return !UIDailyQuest.OPEN(next.Invoke);
    }

    /// <summary>Keeps out of a visit that has had another popup.</summary>
    private bool EventProcInviteFriends(Sequencer _, Next next) => IsEventDisplayed ||
        Offer(EventType.InviteFriends, isDue: Player.UsableInviteFriends && !UIInviteFriends.IsAlreadyOpened, next, () =>
        {
            UIInviteFriends.IsAlreadyOpened = true;
            return UIInviteFriends.OPEN();
        });

    private static bool EventProcArcadeUnlocked(Sequencer _, Next next)
    {
        if (Player.LastLevel < ContentsSetting.Instance.m_arcadeLevel || Player.IsUnlockedArcade)
        {
            return DONE;
        }

        // Saved before the popup opens, so leaving the game while it shows does not bring the
        // announcement back.
        Player.IsUnlockedArcade = true;
        Player.Save();
        return WhenClosed(UIArcadeUnlocked.OPEN(), () =>
        {
            // The lobby's HUD listens for this and brings in its arcade tab, before the sequence
            // goes on.
            EventMessenger.Broadcast(Message.ArcadeUnlocked);
            next();
        });
    }

    /// <summary>Opens a feature that is due, or one that has just been unlocked as soon as its announcement starts to close.</summary>
    private bool Offer(EventType feature, bool isDue, Next next, Func<UILayer> open)
    {
        if (!Player.IsUnlockableEvent(feature))
        {
            return !isDue || Display(open(), next);
        }

        // After an announcement the feature opens whether or not it is due. The sequence waits for
        // the feature's own popup to close, not for the announcement.
        UIEventUnlocked.OPEN(feature).OnCloseCallback = () => Display(open(), next);
        return WAITING;
    }

    private bool Display(UILayer popup, Next next)
    {
        IsEventDisplayed = true;
        return WhenClosed(popup, next.Invoke);
    }

    private static bool WhenClosed(UILayer popup, Action then)
    {
        // This assignment replaces an action set earlier, so a popup can carry only one
        // continuation.
        popup.OnClosedCallback = then;
        return WAITING;
    }
}
