using System.Collections;

namespace VexoM3;

// A rainbow reserves its targets by marking them as bursting, so that nothing else takes them before it does.
public sealed partial class Playboard
{
    private const float MIN_VOLLEY_DURATION = 1;

    /// <param name="targetColor"><see cref="ElementColor.Random"/> for the commonest.</param>
    public void ActivateRainbow(Slot rainbowSlot, ElementColor targetColor) =>
        StartRoutine(ActivateRainbowImpl(
            rainbowSlot, FindSlot(targetColor == ElementColor.Random ? GetRainbowTargetColor() : targetColor)));

    /// <summary>Fires at the colour of the piece that the rainbow was swapped with.</summary>
    public void ActivateRainbow(Slot rainbowSlot) => ActivateRainbow(rainbowSlot, SwapPartnerOf(rainbowSlot).m_element!.ElementColor);

    /// <summary>The commonest colour among the plain pieces that are not spoken for; of equals, the first.</summary>
    public ElementColor GetRainbowTargetColor() => m_slotList
        .Where(slot => slot.m_element is Normal && !slot.IsElementBrusting)
        .CountBy(slot => slot.m_element!.ElementColor)
        .OrderByDescending(count => count.Value)
        .ThenBy(count => count.Key)
        .Select(count => (ElementColor?)count.Key)
        .FirstOrDefault() ?? SpawnManager.GetRandomColor();

    /// <summary>The cells whose piece has the colour and is neither falling nor bursting.</summary>
    public List<Slot> FindSlot(ElementColor color) =>
        m_slotList.FindAll(slot => slot.m_element?.ElementColor == color && IsAtRest(slot));

    public void SetRainbowTargets(List<Slot> targets)
    {
        foreach (var target in targets.Where(target => !target.IsElementBrusting))
        {
            target.IsElementBrusting = true;
            target.ActivateBlink(BLINK_DURATION, true);
        }
    }

    public RainbowBurst InstantiateRainbowBurstFx(Rainbow element) =>
        ObjectPoolManager.InstantiateWithPool<RainbowBurst>(Contents.m_fxRainbowBurstPrefab, element.Node.Position with { Z = -10 })!;

    private static IEnumerator Volley(
        RainbowBurst orb, Template projectile, IEnumerable<Slot> targets, Action<Slot> onHit, bool isTinted = true)
    {
        foreach (var target in targets)
        {
            Play(Contents.m_sfxElementRainbowFire);
            Shoot(projectile, orb.Node.Position, target, Hit, isTinted);
            yield return Wait.Seconds(RAINBOW_BURST_INTERVAL);
        }

        void Hit(Slot target)
        {
            Play(Contents.m_sfxElementRainbowTargeted);
            onHit(target);
        }
    }

    /// <summary>What is left of a volley's least duration after so many shots, if anything.</summary>
    private static IEnumerator RestOfVolley(int shots)
    {
        if (MIN_VOLLEY_DURATION - shots * RAINBOW_BURST_INTERVAL is > 0 and var rest)
        {
            yield return Wait.Seconds(rest);
        }
    }

    private static IEnumerator CloseRainbow(RainbowBurst orb)
    {
        yield return Wait.Seconds(orb.Stop());
        yield return new Projectile.WaitForComplete();
    }

    /// <summary>Holds the turn, reserves the targets and lights the orb. The piece itself leaves its cell right after.</summary>
    private (Rainbow Rainbow, RainbowBurst Orb) OpenRainbow(Slot rainbowSlot, List<Slot> targets)
    {
        IncSpecialBursting();
        IncRainbowBursting();
        SetRainbowTargets(targets);
        Play(Contents.m_sfxElementRainbowActivate);
        Play(Contents.m_voiceRainbowActivate);
        var rainbow = (Rainbow)rainbowSlot.m_element!;
        return (rainbow, InstantiateRainbowBurstFx(rainbow));
    }

    private void ReleaseRainbow()
    {
        DecRainbowBursting();
        DecSpecialBursting();
    }

    private IEnumerator ActivateRainbowImpl(Slot rainbowSlot, List<Slot> targets)
    {
        var (rainbow, orb) = OpenRainbow(rainbowSlot, targets);
        yield return Wait.Seconds(orb.Activate());

        var isFill = CarriesFill(rainbowSlot);
        var slimer = targets.Select(target => target.m_element).OfType<Slimer>().FirstOrDefault();
        yield return Volley(orb, rainbow.m_projectilePrefab, targets.Select(ReleasedAsFiredAt), target =>
        {
            slimer?.Feed(target);
            target.Burst(true, rainbow.m_scoreAtDestory);
            SpreadFill(target, isFill);
        });
        yield return RestOfVolley(targets.Count);

        slimer?.Feed(targets);
        yield return CloseRainbow(orb);
        ReleaseRainbow();

        static Slot ReleasedAsFiredAt(Slot target)
        {
            target.IsElementBrusting = false;
            return target;
        }
    }
}
