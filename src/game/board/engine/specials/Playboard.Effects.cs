using System.Collections;

namespace VexoM3;

// What the special effects share. Each holds the turn from its first step, which runs inside the call that starts it.
public sealed partial class Playboard
{
    /// <summary>From the flash of a bomb or a line bomb to the bursting of its cells.</summary>
    private const float FUSE_DURATION = 0.1f;
    private const float BLINK_DURATION = 0.5f;
    private const float LIGHT_SHAKE = 0.05f;
    private const float HEAVY_SHAKE = 0.1f;
    private const int SHAKE_FRAMES = 6;

    public bool IsSpecialBursting => m_specialBursting > 0;

    public bool IsRainbowBursting => m_rainbowBursting > 0;

    public void IncSpecialBursting() => m_specialBursting++;

    public void DecSpecialBursting() => m_specialBursting--;

    public void IncRainbowBursting() => m_rainbowBursting++;

    public void DecRainbowBursting() => m_rainbowBursting--;

    public void ResetSpecialBursting() => m_specialBursting = m_rainbowBursting = 0;

    /// <summary>Bursts the rainbows that a sweep or a blast spared until it was over.</summary>
    public void ActivateReservedRainbows(List<Slot> rainbowSlots) => rainbowSlots.ForEach(BurstWithoutNeighbors);

    /// <summary>Nudges the pieces on both sides of a line away from it, in a wave along the list.</summary>
    public void PushBackElements(bool isVertical, List<Slot> pivotList)
    {
        Direction[] sides = isVertical ? [Direction.Lt, Direction.Rt] : [Direction.Up, Direction.Dn];
        foreach (var (i, slot) in pivotList.Index())
        {
            Array.ForEach(sides, side => slot[side]?.m_element?.PushBack(side, i * ELEMENT_PUSH_BACK_DELAY));
        }
    }

    public void PushBackElements(Slot pivot, List<Slot> pivotList) =>
        pivotList.ForEach(slot => slot.m_element?.PushBack(slot.Position - pivot.Position, 0));

    /// <summary>Jolts all pieces together for a few frames.</summary>
    public void Shake(float power) => StartRoutine(ShakeImpl(power));

    private static bool CarriesFill(Slot slot) => slot.IsExistProperty(PropertyType.Fill);

    private static void SpreadFill(Slot slot, bool isFill)
    {
        if (isFill)
        {
            slot.Fill(0);
        }
    }

    private static void BurstWithoutNeighbors(Slot slot)
    {
        var piece = slot.m_element;
        piece?.EnableBurstArround = false;
        slot.Burst(true, 0);
        piece?.EnableBurstArround = true;
    }

    /// <summary>Frees each held cell and bursts it, one after the other.</summary>
    private static IEnumerator SetOffInTurn(List<Slot> slots, float interval)
    {
        foreach (var slot in slots)
        {
            slot.IsElementBrusting = false;
            slot.Burst(true, 0);
            yield return Wait.Seconds(interval);
        }
    }

    private static void Shoot(Template projectile, Vector3 from, Slot target, Action<Slot> onHit, bool isTinted = true) =>
        ObjectPoolManager.InstantiateWithPool<Projectile>(projectile)?.Fire(from, target, onHit, isTinted);

    /// <summary>The other cell of the latest swap.</summary>
    private Slot SwapPartnerOf(Slot slot) => slot == Swap1stElement!.Slot ? Swap2ndElement!.Slot : Swap1stElement.Slot;

    /// <summary>Scores and uses up both pieces of a combination, and gives their cells, the pressed piece's first.</summary>
    private (Slot First, Slot Second) ConsumeSwappedPieces()
    {
        var (first, second) = (Swap1stElement!.Slot, Swap2ndElement!.Slot);
        first.AddScore(Swap1stElement.m_scoreAtDestory, ElementColor.None);
        second.AddScore(Swap2ndElement.m_scoreAtDestory, ElementColor.None);
        first.Combine(Elements.Type.None);
        second.Combine(Elements.Type.None);
        return (first, second);
    }

    private IEnumerator ShakeImpl(float power)
    {
        for (var frame = 0; frame < SHAKE_FRAMES; frame++)
        {
            var offset = new Vector2(Jolt(), Jolt());
            m_slotList.ForEach(slot => slot.m_element?.m_bodyAnchor.At(offset.X, offset.Y));
            yield return null;
        }

        m_slotList.ForEach(static slot => slot.m_element?.m_bodyAnchor.LocalPosition = slot.m_element.DefBodyPosition);

        float Jolt() => (Rng.Visual.Range(0, 2) == 1 ? -1 : 1) * Rng.Visual.Range(0.02f, power);
    }
}
