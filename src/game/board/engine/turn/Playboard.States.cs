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
        Register(PlayState.ApplyBooster, () => StartRoutine(ApplyBoosterImpl()));
        Register(PlayState.Guide, OnEnterGuide, _ => SetState(PlayState.Ready));
        Register(PlayState.Ready, OnEnterReady, OnUpdateReady);
        Register(PlayState.Shuffling, () => StartRoutine(Shuffling()));
        Register(PlayState.Switching, OnEnterSwitching, OnUpdateSwitching, OnLeaveSwitching);
        Register(PlayState.Slimer, OnEnterSlimer, leave: OnLeaveSlimer);

        Register(PlayState.Matching, OnEnterMatching, OnUpdateMatching);
        Register(PlayState.Combine, update: OnUpdateCombine);
        Register(PlayState.Bursting, OnEnterBursting, OnUpdateBursting, SlotManager.ResetCombinedProcess);
        Register(PlayState.ApplyChange, OnEnterApplyChange, OnUpdateApplyChange);
        Register(PlayState.Explosion, OnEnterExplosion, OnUpdateExplosion);
        Register(PlayState.Drop, update: OnUpdateDrop);
        Register(PlayState.Collect, update: GoOnUnless(() => CollectiblesBasket.IsBusy, PlayState.Drop));

        Register(PlayState.Moving, OnEnterMoving, OnUpdateMoving);
        RegisterOncePerTurn(PlayState.Changeable, () => Changeable.DoChange(this),
            GoOnUnless(() => Changeable.IsChanging, PlayState.ColorChanger));
        RegisterOncePerTurn(PlayState.ColorChanger, () => ColorChanger.DoChange(this),
            GoOnUnless(() => ColorChanger.IsChanging, PlayState.Jumping));
        RegisterOncePerTurn(PlayState.Jumping, () => Jumper.DoJump(this),
            GoOnUnless(() => Jumper.IsJumping, PlayState.SpawnJumper));
        RegisterOncePerTurn(PlayState.SpawnJumper, () => JumperBase.DoSpawn(this), OnUpdateSpawnJumper);
        RegisterOncePerTurn(PlayState.TimeBomb, () => TimeBomb.UPDATE(this), _ => SetState(PlayState.Breeding));
        RegisterOncePerTurn(PlayState.Breeding, () => SpawnManager.SpawnBreddingProperty(this), _ => SetState(PlayState.Mission));

        Register(PlayState.Mission, OnEnterMission, OnUpdateMission);
        Register(PlayState.Cheering, ComboText, OnUpdateCheering);
        Register(PlayState.Intruder, () => StartRoutine(IntruderAttackImpl()));

        Register(PlayState.Clear, OnEnterClear);
        Register(PlayState.BonusTime, OnEnterBonusTime, OnUpdateBonusTime);
        Register(PlayState.BurstBombs, () => StartRoutine(BurstBonusBombs()));
        Register(PlayState.MissionClear, FinishBonusTime, OnUpdateMissionClear);
        Register(PlayState.LevelClear);
        Register(PlayState.MissionFailed, OnEnterMissionFailed);
        Register(PlayState.LevelFailed, () => StartRoutine(LevelFailedImpl()));
        Register(PlayState.ArcadeFinish, () => Broadcast(Message.ArcadeFinish));
    }

    /// <param name="update">Runs every frame, with the seconds spent in the state.</param>
    private void Register(PlayState state, Action? enter = null, Action<double>? update = null, Action? leave = null)
    {
        AddState(state.ToString(), Update, enter, leave, null);

        bool Update(double elapsed)
        {
            update?.Invoke(elapsed);
            return true;
        }
    }

    private void RegisterOncePerTurn(PlayState state, Action work, Action<double> update)
    {
        Register(state, Enter, update);

        void Enter()
        {
            if (IsFirstVisitOfTurn(state))
            {
                work();
            }
        }
    }

    /// <summary>The update of a state that only waits for its work to end.</summary>
    private Action<double> GoOnUnless(Func<bool> isBusy, PlayState next) => _ =>
    {
        if (!isBusy())
        {
            SetState(next);
        }
    };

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
