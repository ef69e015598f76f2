namespace VexoM3;

public sealed partial class Playboard
{
    // The phases that have done their work since the last Ready. However often a cascade passes them, they work once.
    private readonly bool[] m_stateChecker = new bool[(int)PlayState._MAX];

    public PlayState CurPlayState { get; private set; }

    /// <summary>Where matching goes on when it finds nothing.</summary>
    private PlayState StateAfterMatching { get; set; }

    /// <summary>Gives null, and changes nothing, when the state is the current one.</summary>
    public State? SetState(PlayState state)
    {
        CurPlayState = state;
        return SetState(state.ToString());
    }

    public void SetMatchingState(PlayState afterMatching)
    {
        StateAfterMatching = afterMatching;
        SetState(PlayState.Matching);
    }

    protected override void PreInitialize()
    {
        base.PreInitialize();

        Register(PlayState.Prepare, OnEnterPrepare);
        Register(PlayState.Briefing, OnEnterBriefing, OnUpdateBriefing);
        Register(PlayState.ApplyBooster, OnEnterApplyBooster);
        Register(PlayState.Guide, OnEnterGuide, OnUpdateGuide);
        Register(PlayState.Ready, OnEnterReady, OnUpdateReady);
        Register(PlayState.Shuffling, OnEnterShuffling);
        Register(PlayState.Switching, OnEnterSwitching, OnUpdateSwitching, OnLeaveSwitching);
        Register(PlayState.Slimer, OnEnterSlimer, leave: OnLeaveSlimer);
        Register(PlayState.Matching, OnEnterMatching, OnUpdateMatching);
        Register(PlayState.Combine, update: OnUpdateCombine);
        Register(PlayState.Bursting, OnEnterBursting, OnUpdateBursting, OnLeaveBursting);
        Register(PlayState.ApplyChange, OnEnterApplyChange, OnUpdateApplyChange);
        Register(PlayState.Explosion, OnEnterExplosion, OnUpdateExplosion);
        Register(PlayState.Drop, update: OnUpdateDrop);
        Register(PlayState.Collect, update: OnUpdateCollect);
        Register(PlayState.Moving, OnEnterMoving, OnUpdateMoving);
        Register(PlayState.Changeable, OnEnterChangeable, OnUpdateChangeable);
        Register(PlayState.ColorChanger, OnEnterColorChanger, OnUpdateColorChanger);
        Register(PlayState.Jumping, OnEnterJumping, OnUpdateJumping);
        Register(PlayState.SpawnJumper, OnEnterSpawnJumper, OnUpdateSpawnJumper);
        Register(PlayState.TimeBomb, OnEnterTimeBomb, OnUpdateTimeBomb);
        Register(PlayState.Breeding, OnEnterBreeding, OnUpdateBreeding);
        Register(PlayState.Mission, OnEnterMission, OnUpdateMission);
        Register(PlayState.Cheering, OnEnterCheering, OnUpdateCheering);
        Register(PlayState.Intruder, OnEnterIntruder);
        Register(PlayState.Clear, OnEnterClear);
        Register(PlayState.BonusTime, OnEnterBonusTime, OnUpdateBonusTime);
        Register(PlayState.BurstBombs, OnEnterBurstBombs);
        Register(PlayState.MissionClear, OnEnterMissionClear, OnUpdateMissionClear);
        Register(PlayState.LevelClear);
        Register(PlayState.MissionFailed, OnEnterMissionFailed);
        Register(PlayState.LevelFailed, OnEnterLevelFailed);
        Register(PlayState.ArcadeFinish, OnEnterArcadeFinish);
    }

    /// <param name="update">Runs every frame, with the seconds spent in the state.</param>
    private void Register(PlayState state, Action? enter = null, Action<double>? update = null, Action? leave = null)
    {
        AddState(state.ToString(), Update, Enter, leave, null);

        // A change asked for by a callback waits for the one in progress, so the mirror is set again on arrival.
        void Enter()
        {
            CurPlayState = state;
            enter?.Invoke();
        }

        bool Update(double elapsed)
        {
            update?.Invoke(elapsed);
            return true;
        }
    }

    /// <summary>Does the work of the current state, unless this turn has been here before.</summary>
    private void OncePerTurn(Action work)
    {
        if (IsFirstVisitOfTurn(CurPlayState))
        {
            work();
        }
    }

    private void GoOnUnless(bool isBusy, PlayState next)
    {
        if (!isBusy)
        {
            SetState(next);
        }
    }

    /// <summary>Answers, and counts this call as a visit.</summary>
    private bool IsFirstVisitOfTurn(PlayState state)
    {
        var isFirst = !IsProcessedState(state);
        SetStateProcessed(state);
        return isFirst;
    }

    private bool IsProcessedState(PlayState state) => m_stateChecker[(int)state];

    private void SetStateProcessed(PlayState state) => m_stateChecker[(int)state] = true;

    private void ResetStateChecker() => Array.Clear(m_stateChecker);
}
