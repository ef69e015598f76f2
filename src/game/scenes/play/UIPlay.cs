/*
 * Ties the HUD to the board, the missions and the message bus, and decides when its controls may
 * be used. OnOpen registers the callbacks and listeners, and OnClose takes the listeners back.
 * LevelLoad then resets the widgets, OpenPlayGuide brings out the bar and drawers, and each
 * BeginSwitching and EndSwitching pair opens and closes the time for input. SetLevelMode must run
 * before LevelLoad, because PrepareCounters branches on the mode.
 */
using VexoFrame.Ads;

namespace VexoM3;

/// <summary>The HUD of a level. It knows no rules: when a message tells of a change, it reads the board again.</summary>
public sealed partial class UIPlay : UILayer
{
    public const string NAME = "Play";

    private Button m_pauseButton = null!;
    private Node m_normalGroup = null!;
    private Node m_arcadeGroup = null!;

    public LevelData.Mode LevelMode { get; private set; }

    public PlaySubscene? Subscene { get; set; }

    private static Playboard Board => Playboard.Instance;

    private static MissionManager Missions => MissionManager.Instance;

    private bool IsArcade => LevelMode == LevelData.Mode.Arcade;

    /// <summary>
    /// Built on first use and then kept, so that Remove works on the same set that Add registered.
    /// The handlers are instance methods, which a field initializer could not name.
    /// </summary>
    private Listeners Listeners => field ??= new(
        (Message.LevelLoad, OnLevelLoaded),
        (Message.PrepareMission, OnPrepareMission),
        (Message.UpdateMoves, OnUpdateMoves),
        (Message.UpdateScore, OnUpdateScore),
        (Message.ActivateCombo, OnActivateCombo),
        (Message.InactivateCombo, OnInactivateCombo),
        (Message.ActivateExcitedNoti, OnActivateExcitedNoti),
        (Message.EnableSkip, OnEableSkip),
        (Message.OpenPlayGuide, OnOpenGuide),
        (Message.InactivateGuide, OnInactivateGuide),
        (Message.BeginSwitching, OnBeginSwitching),
        (Message.EndSwitching, OnEndSwitching),
        (Message.MissionCompleted, OnMissionCompleted),
        (Message.LevelClear, OnLevelClear),
        (Message.LevelFailed, OnLevelFailed),
        (Message.ArcadeFinish, OnArcadeFinish));

    public void SetLevelMode(LevelData.Mode mode)
    {
        LevelMode = mode;
        // Switched off by hand, as outside arcade mode OnUpdateMoves does not touch it.
        m_arcadeWarning.SetActive(false);
        m_arcadeGroup.SetActive(IsArcade);
        m_normalGroup.SetActive(!IsArcade);
    }

    /// <summary>Pauses when that is allowed. In a level, the back key never reaches the quit dialog.</summary>
    public override bool Back()
    {
        // The pause button's state is also the rule for the back key, so a change in SetControls
        // affects both.
        if (m_pauseButton.Interactable)
        {
            UIManager.Instance.Open(UIPause.NAME);
        }

        return true;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Missions.OnMissionUpdate += OnMissionUpdate;
        Missions.GetMissionPositionInHud = GetMissionPosition;
        Missions.GetMovesPositionInHud = GetMovesPosition;
        Board.GetPiggyBankPositionInHud = GetPiggyBankPosition;
        Board.OnStartTutorialCallback = OnStartTutorial;
        Board.OnSkipTutorialCallback = OnSkipTutorial;
        Listeners.Add();
        PrepareItems();
        PrepareCheers();
        ShowCovers(false);
    }

    protected override void OnClose()
    {
        ADManager.Instance.HideBanner();
        // Without this, a HUD that is opened again would answer each update twice.
        Missions.OnMissionUpdate -= OnMissionUpdate;
        Missions.GetMissionPositionInHud = null;
        Missions.GetMovesPositionInHud = null;
        Board.GetPiggyBankPositionInHud = null;
        Listeners.Remove();
        base.OnClose();
    }

    private void OnLevelLoaded()
    {
        PreparePiggyBank();
        PrepareRandomItem();
        PrepareItems();
        PrepareCheers();
        PrepareCounters();
        ADManager.Instance.ShowBanner();
    }

    private void OnOpenGuide()
    {
        ActivateItemGroup();
        ActivateRandomItem();
        m_piggyBankDrawer.Open();
        // The widgets come out while the controls stay off; the first BeginSwitching outside a
        // tutorial turns them on.
        SetControls(false);
    }

    private void OnBeginSwitching()
    {
        if (Board.IsTutorialMode)
        {
            // Must come before OfferUnlockedItem, which turns the one taught item back on. In the
            // other order that item would be switched off again.
            SetControls(false);
            OfferUnlockedItem();
            return;
        }

        // Tries again each turn, since a video may have become ready meanwhile. After a reward the
        // drawer stays in.
        if (!IsRewardedRandomItem)
        {
            ActivateRandomItem();
        }

        SetControls(true);
    }

    private void OnEndSwitching() => SetControls(false);

    private void OnMissionCompleted()
    {
        // IsActivatedItemGroup stays true, so ActivateItemGroup does not bring the bar back in
        // this level.
        m_itemGroup.Vanish(ITEM_BAR_SECONDS);
        CloseDrawers();
    }

    private void OnLevelClear()
    {
        ADManager.Instance.HideBanner();
        OnInactivateCombo();
        DisableSkipControl();
    }

    private void OnLevelFailed()
    {
        ADManager.Instance.HideBanner();
        CloseDrawers();
    }

    private void OnArcadeFinish()
    {
        // Shares the clean-up of a failed level, then stops the warning, which may still be
        // showing if few moves were left.
        OnLevelFailed();
        m_arcadeWarning.SetActive(false);
    }

    private void SetControls(bool interactable)
    {
        m_pauseButton.SetInteractable(interactable);
        m_randomItemButton.SetInteractable(interactable);
        m_piggyBankButton.SetInteractable(interactable);
        SetItemButtons(interactable);
    }
}
