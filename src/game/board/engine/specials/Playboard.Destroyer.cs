/*
 * Fires shots from a destroyer at random plain pieces, turns each piece hit into a bomb, and then
 * bursts those cells one after another. The waits keep the order: the bombs are held until the
 * shots are done.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    private const int DESTROYER_SHOTS = 3;

    /// <summary>The destroyer in the cell turns a few plain pieces into bombs and sets them off.</summary>
    /// <param name="isCombined">It was swapped, and its partner bursts first.</param>
    public void ActivateDestroyer(Slot pivot, Action<int>? callback, bool isCombined) =>
        StartRoutine(ActivateDestroyerImpl(pivot, callback, isCombined));

    private IEnumerator ActivateDestroyerImpl(Slot pivot, Action<int>? callback, bool isCombined)
    {
        IncSpecialBursting();
        if (isCombined)
        {
            SwapPartnerOf(pivot).Burst(true, 0);
            yield return Wait.Seconds(0.1f);
        }

        var destroyer = (Destroyer)pivot.m_element!;
        yield return Wait.Seconds(destroyer.DoSpawnAction());

        var isFill = CarriesFill(pivot);
        var targets = FindRandomSlots(Elements.Type.Normal, DESTROYER_SHOTS);
        // Counted from the cells found, not from DESTROYER_SHOTS, in case fewer plain pieces are
        // left.
        var remaining = targets.Count;
        foreach (var target in targets)
        {
            Shoot(destroyer.m_projectilePrefab, destroyer.Node.Position, target, Arm);
            yield return Wait.Seconds(0.02f);
        }

        // Ends when each shot has landed, or when no projectile is active, so a lost shot cannot
        // hold the turn for ever.
        yield return Wait.While(() => remaining > 0 && Projectile.AnyActive);
        yield return Wait.Seconds(0.5f);
        yield return SetOffInTurn(targets, 0.1f);
        callback?.Invoke(0);
        DecSpecialBursting();

        void Arm(Slot target)
        {
            target.ChangeElement(Elements.Type.Bomb, ElementColor.Random, true);
            // Held as bursting so that ActivateBombImpl passes over it; SetOffInTurn clears the
            // mark when its turn comes.
            target.IsElementBrusting = true;
            SpreadFill(target, isFill);
            remaining--;
        }
    }
}
