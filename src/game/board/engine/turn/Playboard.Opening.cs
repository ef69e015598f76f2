/*
 * Takes a loaded level to the point where the player may move. Briefing shows the notice and, once
 * it is closed, goes to ApplyBooster; Guide, Ready and Switching lead up to the move itself. Ready
 * wipes what the last turn left behind, and Switching opens the board to input on entry and shuts
 * it on leaving.
 */
namespace VexoM3;

// From the loaded level to the player's move.
public sealed partial class Playboard
{
    private const int WARNING_MOVES = 5;

    /// <summary>The board waits for the player's move.</summary>
    public bool IsSwitchable { get; private set; }

    private bool IsOpenedMissionBriefing { get; set; }

    private void OnEnterPrepare()
    {
        IsBonusTime = false;
        IsSkip = false;
        ResetPartyTime();
    }

    private void OnEnterBriefing()
    {
        if (Missions.FailReason != FailReason.None)
        {
            // The level was lost while it loaded: it offers no move.
            SetState(PlayState.MissionFailed);
            return;
        }

        IsOpenedMissionBriefing = false;
        var tracks = Contents.m_audioPlayBGMClips;
        // Levels count from 1 and cycle through the tracks: with three tracks, levels 1 and 4
        // share the first. An intruder level has music of its own.
        var music = Intruder is null ? tracks[(CurLevel - 1) % tracks.Length] : Contents.m_audioIntruderBGMClip;
        SoundManager.Instance.PlayMusic(music, 1, true);
    }

    private void OnUpdateBriefing(double elapsed)
    {
        // Updates keep coming while the notice is open, so the flag stops a second one from being
        // opened.
        if (elapsed >= 0.25 && !IsOpenedMissionBriefing)
        {
            IsOpenedMissionBriefing = true;
            UILayer notice = IsArcade ? UIArcadeNoti.OPEN() : UIMissionNoti.OPEN(LevelData);
            notice.OnClosedCallback = OnBriefingClosed;
        }
    }

    private void OnBriefingClosed()
    {
        // Closing the notice can call back after the level was abandoned, when the state is no
        // longer Briefing; moving on then would disturb the next level.
        if (CurPlayState == PlayState.Briefing)
        {
            SetState(PlayState.ApplyBooster);
        }
    }

    private void OnEnterGuide()
    {
        Broadcast(Message.OpenPlayGuide);
        Intruder?.Appear();
    }

    private void OnUpdateGuide(double elapsed) => SetState(PlayState.Ready);

    private void OnEnterReady()
    {
        SetTimeScale(1);
        ResetCombo();
        // Clears the counts and first-visit records of the previous turn, so that the mechanisms
        // can act again and no leftover special-burst count holds up the cascade.
        ResetStateChecker();
        ResetSpecialBursting();
        Element.ResetBurstCount();
        m_slotList.ForEach(slot => RestoreBurst(slot.m_element));
        Broadcast(Message.InactivateGuide);
    }

    /// <summary>A piece that was to vanish quietly may have survived the turn, behind bars or ice.</summary>
    private static void RestoreBurst(Element? piece)
    {
        piece?.SetDestroyInfo(true);
        piece?.EnableBurstArround = true;
    }

    private void OnUpdateReady(double elapsed)
    {
        if (elapsed >= 0.3)
        {
            SetState(PlayState.Switching);
        }
    }

    private void OnEnterSwitching()
    {
        IsSwitchable = true;
        // The countdown to the drop direction display restarts only while no indicators are
        // showing.
        if (!IsActivatedSwitchingIndicators)
        {
            m_dropDirDisplayTime = Contents.m_dropDirDisplayTime;
        }

        // A tutorial step takes the place of the hint timer and the reminder of moves left.
        if (!ActivateTutorial())
        {
            ResetHintTime();
            RemindOfMovesLeft();
        }

        Broadcast(Message.BeginSwitching);
    }

    private void RemindOfMovesLeft()
    {
        if (IsArcade)
        {
            return;
        }

        // Tests for exactly five moves, so the warning doesn't return at four or fewer; those
        // counts get the ordinary guide.
        if (Moves == WARNING_MOVES)
        {
            UIMovesWarning.OPEN(Moves);
        }
        else
        {
            ShowMovesGuide();
        }
    }

    private void OnUpdateSwitching(double elapsed)
    {
        if (SystemConfigure.Instance.IsAutoPlay)
        {
            SetState(PlayState.Clear);
            return;
        }

        UpdateHint();
        UpdateDropDirIndicators();
    }

    /// <summary>
    /// Undoes what OnEnterSwitching opened: input, the tutorial, and the switching phase that
    /// listeners were told about.
    /// </summary>
    private void OnLeaveSwitching()
    {
        IsSwitchable = false;
        IsStartSwitching = false;
        InactivateTutorial();
        Broadcast(Message.EndSwitching);
        InactivateSwitchingIndicators();
    }
}
