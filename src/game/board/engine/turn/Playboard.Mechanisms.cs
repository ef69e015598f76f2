/*
 * Chains the mechanisms as states: conveyors, changeable pieces, colour changers, jumpers, new
 * jumpers, then time bombs, breeding and the mission check. A mechanism can set off a new cascade,
 * which comes back to Moving and walks the chain again. The first-visit guards make such a repeat
 * pass straight through what has already acted.
 */
namespace VexoM3;

// When the cascade has died down, the board's mechanisms take their turn, each of them once.
public sealed partial class Playboard
{
    private bool IsMoving { get; set; }

    private void OnEnterMoving()
    {
        // Kept for OnUpdateMoving, which must know whether this visit started the conveyors and so
        // has to stop them.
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
            // Carried pieces may now have room to fall. The call takes the first gravity step
            // itself, and Drop carries on from there.
            SetState(DoDropElements() ? PlayState.Drop : PlayState.Changeable);
        }
    }

    private void OnEnterChangeable() => OncePerTurn(() => Changeable.DoChange(this));

    private void OnUpdateChangeable(double elapsed) => GoOnUnless(Changeable.IsChanging, PlayState.ColorChanger);

    private void OnEnterColorChanger() => OncePerTurn(() => ColorChanger.DoChange(this));

    private void OnUpdateColorChanger(double elapsed) => GoOnUnless(ColorChanger.IsChanging, PlayState.Jumping);

    private void OnEnterJumping() => OncePerTurn(() => Jumper.DoJump(this));

    private void OnUpdateJumping(double elapsed) => GoOnUnless(Jumper.IsJumping, PlayState.SpawnJumper);

    private void OnEnterSpawnJumper() => OncePerTurn(() => JumperBase.DoSpawn(this));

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
            // Matches made by the mechanisms so far burst before the time bombs are updated; only
            // when matching finds nothing does TimeBomb follow.
            SetMatchingState(PlayState.TimeBomb);
        }
    }

    private void OnEnterTimeBomb() => OncePerTurn(() => TimeBomb.UPDATE(this));

    private void OnUpdateTimeBomb(double elapsed) => SetState(PlayState.Breeding);

    private void OnEnterBreeding() => OncePerTurn(() => SpawnManager.SpawnBreddingProperty(this));

    private void OnUpdateBreeding(double elapsed) => SetState(PlayState.Mission);
}
