namespace VexoM3;

// A level can be left at any moment of a turn, and nothing of it may reach the next one.
public sealed partial class Playboard
{
    /// <summary>Empties every cell.</summary>
    public void Clear()
    {
        ClearSlots();
        InactivateTutorial();
    }

    private void ClearSlots() => m_slotList.ForEach(slot => slot.Clear());

    private void AbandonLevel()
    {
        SetState(PlayState.Prepare);
        CancelEverythingInFlight();
        ClearSlots();

        // What is left was between cells: thrown, warping or riding a conveyor.
        m_fieldAnchor.GetAllInChildren<Element>().ForEach(piece => piece.Destroy());
        m_fieldAnchor.SetActive(false);
        SlotManager.Reset();
        ResetSpecialBursting();
        ResetStateChecker();
    }

    /// <summary>Also for a board that is switched off, since shots and icons fly outside it and would call back.</summary>
    private void CancelEverythingInFlight()
    {
        CurPlayState = PlayState.Prepare;
        StopRoutines();
        Node.Require<MissionManager>().StopRoutines();
        Projectile.Clear();
        RainbowBurst.Clear();
        CollectManager.Instance.CancelAll();
        DropFlyingCoins();
        CloseNotices();
        ResetInput();
        if (IsPartyTime)
        {
            ResetPartyTime();
        }
    }

    private void CloseNotices()
    {
        UIShuffling.CLOSE();
        CloseClearBanner();
        IsVisibleComboNoti = false;
    }

    private void ResetInput()
    {
        InactivateTutorial();
        InactivateSwitchingIndicators();
        if (IsItemMode)
        {
            ResetItemMode();
        }

        TouchState = TouchState.Switching;
        IsSwitchable = IsSwitching = IsStartSwitching = IsThrowingSlimer = false;
        Swap1stElement = Swap2ndElement = ActiveSlimer = null;
    }
}
