using System.Collections;

namespace VexoM3;

public sealed partial class MissionManager
{
    /// <summary>Arcade mode counts moves in small parts, so that bursts can give some back.</summary>
    public const int ARCADE_MOVE_COST = 20;

    public delegate Vector3 GetMovesPositionInHudDelegate();

    public GetMovesPositionInHudDelegate? GetMovesPositionInHud { get; set; }

    /// <summary>Where the HUD shows the moves.</summary>
    public Vector3 MovesPosition => GetMovesPositionInHud?.Invoke() ?? default;

    private int MoveCost => LevelMode == LevelData.Mode.Arcade ? ARCADE_MOVE_COST : 1;

    /// <summary>Spends one move.</summary>
    public void UPDATE_MOVES()
    {
        if (Playboard.Moves > 0)
        {
            SetMoves(Math.Max(Playboard.Moves - MoveCost, 0));
        }
    }

    /// <summary>Flies the moves to the HUD one by one, and calls back when the last has arrived.</summary>
    public void AddMoves(int amount, Action completCallback) => StartRoutine(AddMovesImpl(amount, completCallback));

    /// <summary>After the last move it adds the amount; after a time bomb it only tops the moves up to it.</summary>
    public void ContinueBonus(ContinueType continueType, int amount)
    {
        if (!Enum.IsDefined(continueType))
        {
            return;
        }

        if (continueType < ContinueType.Times)
        {
            AddMoves(amount, Resume);
        }
        else if (Playboard.Moves < amount)
        {
            AddMoves(amount - Playboard.Moves, Resume);
        }
        else
        {
            Resume();
        }

        void Resume()
        {
            ExplodedTimeBomb = null;
            Playboard.Continue(continueType);
        }
    }

    private IEnumerator AddMovesImpl(int amount, Action completCallback)
    {
        for (var i = 0; i < amount; i++)
        {
            var start = new Vector3(Rng.Visual.Range(-1, 1), Rng.Visual.Range(-1, 1), 0);
            CollectManager.Instance.Collect(Contents.m_movesSprite, start.XY, MovesPosition.XY, 1, OnMoveArrived);
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(1.1f);
        completCallback();
    }

    private void OnMoveArrived()
    {
        SoundManager.Instance.Play(Contents.m_sfxUIItemCollect);
        SetMoves(Playboard.Moves + MoveCost);
    }

    private void SetMoves(int moves)
    {
        Playboard.Moves = moves;
        EventMessenger.Broadcast(Message.UpdateMoves);
    }
}
