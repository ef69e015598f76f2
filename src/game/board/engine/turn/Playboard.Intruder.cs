/*
 * Lets the intruder bury a random normal piece under a thrown prop, once a turn, and then begins
 * the next turn.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    private void OnEnterIntruder() => StartRoutine(IntruderAttackImpl());

    private IEnumerator IntruderAttackImpl()
    {
        // On a later visit, or with no normal piece to aim at, the throw is skipped, yet
        // BeginNextTurn still runs, or the turn would stall here.
        if (IsFirstVisitOfTurn(PlayState.Intruder) && GetRandomNormalElementSlot() is { } target)
        {
            yield return ThrowProp(Intruder!, target);
        }

        BeginNextTurn();
    }

    private IEnumerator ThrowProp(Intruder intruder, Slot target)
    {
        Play(Contents.IntruderAttackSfx);
        yield return Wait.Seconds(0.2f);

        intruder.Attack();
        var prop = new FlyingPiece(target, Elements.Type.Prop, ElementColor.None, intruder.Position - 5 * Vector3.UnitZ);
        prop.Spin(0.3f);
        prop.Swell(2, 0.3f);
        yield return Wait.Seconds(0.3f);

        prop.Shrink(0.5f);
        prop.Fly(0.5f).SetEase(Ease.InOutBack);
        // The flight takes 0.5, split into 0.4 and 0.1 so that the sound starts just before the
        // prop lands.
        yield return Wait.Seconds(0.4f);

        Play(Contents.m_sfxIntruderFire);
        yield return Wait.Seconds(0.1f);

        // The buried piece counts for no goal, or the attack would hurt the intruder.
        target.DestroyElement();
        prop.Land();
        yield return Wait.Seconds(0.3f);
    }
}
