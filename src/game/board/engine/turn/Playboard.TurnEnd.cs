namespace VexoM3;

// At the end of a turn the goals are judged: the level is won, is lost or goes on.
public sealed partial class Playboard
{
    /// <summary>In arcade mode, every plain piece burst in a turn beyond these gives a move back.</summary>
    private const int UNREFUNDED_BURSTS = 3;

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

    private void OnEnterCheering() => ComboText();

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
