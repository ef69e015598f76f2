/*
 * Runs the lobby's HUD: its buttons open popups or pass a choice on, and its update methods show
 * or hide tiles and dots according to the player's record. Opening draws everything once and then
 * subscribes to messages, language changes and closing popups, each of which triggers a redraw;
 * closing undoes the subscriptions. Starting the arcade is only announced by a message, which the
 * lobby's sub-scene answers by opening the popup.
 */
using VexoFrame;
using VexoFrame.Ads;

namespace VexoM3;

/// <summary>The buttons around the map. It keeps no state: what it shows is read from the player's record again and again.</summary>
public sealed partial class UILobby : UILayer
{
    public const string NAME = "Lobby";

    /// <summary>
    /// The template's Dress methods fill these node fields, which must happen before OnOpen.
    /// </summary>
    private Text m_levelText = null!;
    private Node m_arcadeGroup = null!;
    private Node m_eventGetFree = null!;
    private Node m_eventPiggyBank = null!;
    private Node m_eventDailyQuest = null!;
    private Node m_eventInviteFriends = null!;
    private Node m_eventIndicator = null!;
    private Node m_dailyGiftIndicator = null!;
    private Node m_spinWheelIndicator = null!;
    private Node m_dailyQuestIndicator = null!;
    private Node m_shopIndicator = null!;

    /// <summary>
    /// Built on first use, since a field initializer could not refer to instance methods. It is
    /// kept, so OnClose removes the very set that OnOpen added.
    /// </summary>
    private Listeners Listeners => field ??= new(
        (Message.ArcadeUnlocked, OnArcadeUnlocked),
        (Message.UpdateDailyQuest, UpdateEvents),
        (Message.UpdateInviteFriends, UpdateEvents),
        (Message.UpdateAssets, UpdateIndicators),
        (Message.FocusedLevel, UpdateLevelInfo));

    /// <summary>
    /// The level goes to the map, and the HUD does not open the briefing itself.
    /// </summary>
    public void OnPlay() => MapController.Select(Player.CurrentLevel);

    /// <summary>A player who is not signed in is asked about the leaderboard first, and may play without it.</summary>
    public void OnArcadePlay()
    {
        // A press counts for nothing while the map is busy or the arcade's level has not been
        // reached, even if the tab is showing.
        if (MapController.IsBusy || Player.LastLevel < ContentsSetting.Instance.m_arcadeLevel)
        {
            return;
        }

        if (PlatformService.Instance.IsAuthenticated)
        {
            SelectArcade();
        }
        else
        {
            // Each action stands before its caption: "no" goes straight to the arcade, "yes" signs
            // in first.
            UIManager.MessageBox("noti", "arcade_leaderboard_guide", SelectArcade, "no", SignInForArcade, "yes");
        }
    }

    public void OnEvents() => UIEvents.OPEN();

    public void OnDailyQuest() => UIDailyQuest.OPEN(UpdateIndicators);

    public void OnOpenBadgeBonus() => UIBadgeBonus.OPEN(UpdateIndicators);

    public void OnOpenPiggyBank() => UIPiggyBank.OPEN(UpdateIndicators);

    public void OnInviteFriends() => UIInviteFriends.OPEN();

    public void OnOpenInventory() => UIInventory.Open().OnClosedCallback = UpdateIndicators;

    public void OnOpenShop() => UIShop.OPEN().OnClosedCallback = UpdateIndicators;

    public override bool Back()
    {
        // Going back asks about quitting and leaves the HUD open.
        UIQuit.OPEN();
        return true;
    }

    public void UpdateEvents()
    {
        m_eventGetFree.SetActive(Player.IsUsableEvent(EventType.GetFree));
        m_eventPiggyBank.SetActive(Player.IsUsableEvent(EventType.PiggyBank));
        // The quest tile goes away once its reward has been taken, whereas the other tiles depend
        // on whether their event is usable.
        m_eventDailyQuest.SetActive(Player.DQuestIsActivated && !Player.DQuestIsRewarded);
        m_eventInviteFriends.SetActive(Player.IsUsableEvent(EventType.InviteFriends));
    }

    public void UpdateIndicators()
    {
        m_spinWheelIndicator.SetActive(Player.UsableFreeSpin);
        m_dailyGiftIndicator.SetActive(Player.IsNewAttendance);
        // A free spin does not light this dot: if nothing else waits, only the wheel's picture
        // shows.
        m_eventIndicator.SetActive(Player.IsNewAttendance || Player.IsUsableGetFree || Player.UsableInviteFriends);
        m_dailyQuestIndicator.SetActive(Player.DQuestIsClaimable);
        UpdateRewardAdsStatus();
    }

    public void UpdateRewardAdsStatus() => m_shopIndicator.SetActive(ADManager.Instance.IsReadyToRewardAdvertising());

    /// <summary>
    /// The n0 format groups digits, so level 1234 reads 1,234 where the culture uses commas.
    /// </summary>
    public void UpdateLevelInfo() =>
        m_levelText.Value = TextTable.Format($"{TextTable.Localize("level")} {Player.CurrentLevel:n0}");

    protected override void OnOpen()
    {
        base.OnOpen();
        UpdateFeatures();
        UpdateLevelInfo();
        // Set outright when the HUD opens; the growing entrance is kept for an unlocking that
        // happens while it is open.
        m_arcadeGroup.SetActive(Player.IsUnlockedArcade);
        Listeners.Add();
        TextTable.RegisterCallback(OnLanguageChanged);
        // The manager holds on to this handler, so OnClose has to take it off, or a closed HUD
        // would go on being updated.
        UIManager.Instance.OnClosedPopup += UpdateFeatures;
    }

    protected override void OnClose()
    {
        UIManager.Instance.OnClosedPopup -= UpdateFeatures;
        TextTable.UnregisterCallback(OnLanguageChanged);
        Listeners.Remove();
        base.OnClose();
    }

    /// <summary>
    /// None of the HUD's messages reports that a video has become ready, so this is polled.
    /// </summary>
    protected override void OnFixedStep() => UpdateRewardAdsStatus();

    private static void SelectArcade() => EventMessenger.Broadcast(Message.SelectArcade);

    private static void SignInForArcade()
    {
        UIManager.Instance.ShowProgress(true);
        PlatformService.Instance.SignIn(OnAnswer, isForced: false);

        static void OnAnswer(bool isSignedIn)
        {
            // The progress display goes away whatever the answer. After a failed sign-in nothing
            // opens, and the player can press the tab again.
            UIManager.Instance.ShowProgress(false);
            if (isSignedIn)
            {
                SelectArcade();
            }
        }
    }

    /// <summary>Any popup may have unlocked a feature, or used one up for the day.</summary>
    private void UpdateFeatures()
    {
        UpdateEvents();
        UpdateIndicators();
    }

    private void OnArcadeUnlocked() => m_arcadeGroup.Appear(0.3f);

    /// <summary>
    /// The word for "level" is localized, so the text is built again in the new language.
    /// </summary>
    private void OnLanguageChanged(SystemLanguage _) => UpdateLevelInfo();
}
