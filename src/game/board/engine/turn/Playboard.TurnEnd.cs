namespace VexoM3;

// When the cascade has died down, the board's mechanisms take their turn and the goals are judged.
public sealed partial class Playboard
{
    /// <summary>In arcade mode, every plain piece burst in a turn beyond these gives a move back.</summary>
    private const int UNREFUNDED_BURSTS = 3;

    private bool IsMoving { get; set; }

    private void OnEnterMoving()
    {
        IsMoving = IsFirstVisitOfTurn(PlayState.Moving);
        if (IsMoving)
        {
            Moving.DoMovingStart();
        }
    }

    private void OnUpdateMoving(double elapsed)
    {
        if (!IsMoving)
        {
            SetState(PlayState.Changeable);
        }
        else if (!Moving.IsMoving)
        {
            Moving.DoMovingStop();
            SetState(DoDropElements() ? PlayState.Drop : PlayState.Changeable);
        }
    }

    private void OnUpdateSpawnJumper(double elapsed)
    {
        if (JumperBase.IsSpawning)
        {
            return;
        }

        if (CollectiblesBasket.DoCollect())
        {
            SetState(PlayState.Collect);
        }
        else
        {
            SetMatchingState(PlayState.TimeBomb);
        }
    }

    private void OnEnterMission()
    {
        SetTimeScale(1);
        Broadcast(Message.InactivateCombo);

        // Blasts and items uncover hidden objects without a match that would look for them.
        Hidden.DoFind(this);
    }

    private void OnUpdateMission(double elapsed)
    {
        if (Missions.IsBusy || Hidden.IsRevealing)
        {
            return;
        }

        if (IsArcade && IsFirstVisitOfTurn(PlayState.Mission))
        {
            RefundArcadeMoves();
        }

        if (!IsArcade && Missions.IsCompleted())
        {
            SetState(PlayState.Clear);
        }
        else
        {
            SetState(Missions.IsLimitReached ? PlayState.MissionFailed : PlayState.Cheering);
        }
    }

    private void RefundArcadeMoves()
    {
        if (Element.BurstCount > UNREFUNDED_BURSTS)
        {
            Moves += Element.BurstCount - UNREFUNDED_BURSTS;
            Broadcast(Message.UpdateMoves);
        }
    }

    private void OnUpdateCheering(double elapsed)
    {
        if (Intruder is null)
        {
            BeginNextTurn();
        }
        else
        {
            SetState(PlayState.Intruder);
        }
    }

    /// <summary>The player is only ever handed a board that has a move.</summary>
    private void BeginNextTurn() => SetState(IsMatchable() ? PlayState.Ready : PlayState.Shuffling);
}
