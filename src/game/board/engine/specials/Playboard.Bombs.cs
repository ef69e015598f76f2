/*
 * Runs the blast of a single bomb and the wider one of two bombs swapped together. Each routine
 * raises the special-burst count, shows its effect, waits out the fuse, bursts the cells under a
 * mask, pushes pieces away from the centre and lowers the count after a last wait. Rainbows in the
 * area are put aside and burst after the other cells.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    /// <param name="bombElement">Null for a blast that no bomb made, such as a thrown slimer's.</param>
    public void ActivateBomb(Slot bombSlot, Bomb? bombElement) => StartRoutine(ActivateBombImpl(bombSlot, bombElement));

    /// <summary>Two bombs: one wide blast about the bomb that began the combination.</summary>
    public void ActivateCombinedNormalBombs(Slot pivot) => StartRoutine(ActivateCombinedNormalBombsImpl(pivot));

    /// <summary>
    /// The mask is a square laid out flat, so its side is the root of its length: 25 entries cover
    /// 5 by 5 cells.
    /// </summary>
    private static List<Slot> Area(Slot center, int[] mask) => center.GetSlotsWithLookUp((int)Math.Sqrt(mask.Length), mask);

    private IEnumerator ActivateBombImpl(Slot bombSlot, Bomb? bombElement)
    {
        IncSpecialBursting();
        Element.PlayElementBurstFx(Contents.GetNormalBombBustFxPrefab(bombElement?.ElementColor ?? ElementColor.None), bombSlot.Position);
        Play(Contents.m_sfxElementNBombBurst);
        Shake(LIGHT_SHAKE);
        yield return Wait.Seconds(FUSE_DURATION);

        var isFill = CarriesFill(bombSlot);
        List<Slot> rainbows = [];
        // The filter runs as the loop goes, so a cell that an earlier burst here has marked as
        // bursting is skipped too.
        foreach (var slot in Area(bombSlot, Bomb.s_normalEffectiveRange).Where(slot => !slot.IsElementBrusting))
        {
            SpreadFill(slot, isFill);
            if (slot.m_element is Rainbow)
            {
                rainbows.Add(slot);
            }
            else
            {
                slot.Burst(true, 0);
            }
        }

        ActivateReservedRainbows(rainbows);
        PushBackElements(bombSlot, Area(bombSlot, Bomb.s_normalPushRange));
        yield return Wait.Seconds(BOMBS_DURATION);
        DecSpecialBursting();
    }

    private IEnumerator ActivateCombinedNormalBombsImpl(Slot pivot)
    {
        IncSpecialBursting();
        // Read before ConsumeSwappedPieces uses up the piece.
        var color = Swap1stElement!.ElementColor;
        var (_, swappedOnto) = ConsumeSwappedPieces();
        var isFill = CarriesFill(pivot);
        // Chosen before the waits, so the cells that blink are the cells that burst.
        var targets = Area(pivot, Bomb.s_doubleEffectiveRange);
        targets.ForEach(slot => slot.ActivateBlink(BLINK_DURATION, false));
        yield return Wait.Seconds(0.2f);

        Shake(HEAVY_SHAKE);
        Element.PlayElementBurstFx(Contents.GetDoubleBombBustFxPrefab(color), swappedOnto.Position);
        Play(Contents.m_sfxElementDBombBurst);
        yield return Wait.Seconds(FUSE_DURATION);

        List<Slot> rainbows = [];
        foreach (var slot in targets)
        {
            if (slot.m_element is Rainbow)
            {
                rainbows.Add(slot);
            }
            else
            {
                slot.Burst(true, 0);
                SpreadFill(slot, isFill);
            }
        }

        PushBackElements(pivot, Area(pivot, Bomb.s_doublePushRange));
        ActivateReservedRainbows(rainbows);
        yield return Wait.Seconds(BOMBS_DURATION);
        DecSpecialBursting();
    }
}
