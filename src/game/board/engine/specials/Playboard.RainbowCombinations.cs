/*
 * Plays out two swaps of a rainbow: with a bomb, where the partner's colour is turned into bombs,
 * and with another rainbow, where the board is hit at large. Both routines follow one frame:
 * OpenRainbow holds the turn and reserves the targets, Volley fires at them, CloseRainbow waits
 * for shots in flight, and ReleaseRainbow lets the turn go on. A path that skipped ReleaseRainbow
 * would leave the special-burst count raised and the cascade waiting.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    /// <summary>Turns the pieces of the partner's colour into the partner's kind, and sets them off one by one.</summary>
    public void ActivateRainbowAndBomb(Slot rainbowSlot, Elements.Type targetType) =>
        StartRoutine(ActivateRainbowAndBombImpl(rainbowSlot, SwapPartnerOf(rainbowSlot), targetType));

    /// <summary>Hits every cell of the board, in random order.</summary>
    public void ActivateRainbowAndRainbow(Slot rainbowSlot) =>
        StartRoutine(ActivateRainbowAndRainbowImpl(rainbowSlot, SwapPartnerOf(rainbowSlot)));

    private IEnumerator ActivateRainbowAndBombImpl(Slot rainbowSlot, Slot pairedSlot, Elements.Type type)
    {
        var color = pairedSlot.m_element!.ElementColor;
        var targets = FindSlot(color, [Elements.Type.Normal, Elements.Type.TimeBomb, Elements.Type.Changeable]);
        var (rainbow, orb) = OpenRainbow(rainbowSlot, targets);
        yield return Wait.Seconds(orb.Activate());

        var isFill = CarriesFill(rainbowSlot) || CarriesFill(pairedSlot);
        // Each hit swaps the piece for the new kind and marks it as bursting again, so it stays
        // reserved until SetOffInTurn reaches it.
        yield return Volley(orb, rainbow.m_projectilePrefab, targets, target =>
        {
            target.ChangeElement(type.IsLineBomb() ? Elements.Type.RandomLineBomb() : type, false);
            target.IsElementBrusting = true;
            SpreadFill(target, isFill);
        });
        yield return RestOfVolley(targets.Count);

        Slot.ResetElementChanging();
        yield return CloseRainbow(orb);
        // Must follow CloseRainbow: Volley ends soon after the last shot is fired, not when it
        // lands, so a target could otherwise be set off before it has changed.
        yield return SetOffInTurn([pairedSlot, .. targets], 0.05f);
        yield return Wait.Seconds(RAINBOW_BURST_DURATION);
        ReleaseRainbow();
    }

    private IEnumerator ActivateRainbowAndRainbowImpl(Slot rainbowSlot, Slot pairedSlot)
    {
        var targets = FindBurstableSlot([rainbowSlot]);
        targets.Shuffle();
        var (rainbow, orb) = OpenRainbow(rainbowSlot, targets);
        yield return Wait.Seconds(orb.Activate());

        var isFill = CarriesFill(rainbowSlot) || CarriesFill(pairedSlot);
        // The partner is removed without a burst, so its mission is updated by hand, while the
        // piece is still in its cell.
        pairedSlot.m_element?.UpdateMission();
        pairedSlot.DestroyElement();
        // A lazy query: it runs once below to mark the cells and again inside Volley, where
        // IsBlocked is read just before each shot.
        var unblocked = targets.Where(target => !target.IsBlocked);
        unblocked.ToList().ForEach(target => target.IsElementBrusting = true);

        Slimer? slimer = null;
        yield return Volley(orb, rainbow.m_rainbowProjectilePrefab, unblocked, Hit, isTinted: false);

        SpreadFill(rainbowSlot, isFill);
        SpreadFill(pairedSlot, isFill);
        slimer?.Feed(targets);
        yield return Wait.Seconds(0.05f);

        Slot.ResetElementChanging();
        yield return CloseRainbow(orb);
        ReleaseRainbow();

        // Clears the reservation before bursting the cell. A Slimer is spared and remembered, to
        // be fed after the volley; if several are hit, the last one is kept.
        void Hit(Slot target)
        {
            target.IsElementBrusting = false;
            if (target.m_element is Slimer spared)
            {
                slimer = spared;
            }
            else
            {
                target.Burst(true, rainbow.m_scoreAtDestory);
            }

            SpreadFill(target, isFill);
        }
    }
}
