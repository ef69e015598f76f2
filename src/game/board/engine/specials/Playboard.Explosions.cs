/*
 * Shows and then bursts the blast area of a lotus, ring by ring. BlinkExplosionTargets only
 * flashes the cells; ActivateExplosionProperty bursts them and spreads fill if the lotus's cell
 * has it. Both walk the rings through RingByRing, which takes the action for a cell as a delegate.
 */
using System.Collections;

namespace VexoM3;

// The lotus hands over its blast area as rings of cells, the innermost first.
public sealed partial class Playboard
{
    public void BlinkExplosionTargets(Slot pivot, List<List<Slot>> targetSlots) => StartRoutine(BlinkExplosionPropertyImpl(targetSlots));

    /// <param name="pivot">The lotus's top-left cell.</param>
    public void ActivateExplosionProperty(Slot pivot, List<List<Slot>> targetSlots) =>
        StartRoutine(ActivateExplosionPropertyImpl(pivot, targetSlots));

    /// <summary>
    /// Cells with an explosion property are skipped. The wait follows every ring, the last
    /// included: three rings at 0.1 take 0.3 seconds.
    /// </summary>
    private static IEnumerator RingByRing(List<List<Slot>> rings, float interval, Action<Slot> reach)
    {
        foreach (var ring in rings)
        {
            foreach (var slot in ring.Where(slot => !Explosion.HasExplosionProperty(slot)))
            {
                reach(slot);
            }

            yield return Wait.Seconds(interval);
        }
    }

    private static IEnumerator BlinkExplosionPropertyImpl(List<List<Slot>> rings) =>
        RingByRing(rings, 0.02f, slot => slot.ActivateBlink(BLINK_DURATION, false));

    private IEnumerator ActivateExplosionPropertyImpl(Slot pivot, List<List<Slot>> rings)
    {
        IncSpecialBursting();
        Play(Contents.m_sfxPropertyExplosionBurst);
        // Half a cell right and half a cell down from the top-left cell is the middle of a 2 by 2
        // block.
        var center = pivot.Position + new Vector3(SLOT_SIZE, -SLOT_SIZE, 0) / 2;
        Element.PlayElementBurstFx(Contents.m_fxExplosionPropertyPrefab, center, ElementColor.None);
        yield return Wait.Seconds(0.05f);

        Explosion.IsBursting = true;
        var isFill = CarriesFill(pivot);
        yield return RingByRing(rings, 0.1f, slot =>
        {
            slot.Burst(true, 0);
            SpreadFill(slot, isFill);
        });
        DecSpecialBursting();
        Explosion.IsBursting = false;
    }
}
