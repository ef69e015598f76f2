namespace VexoM3;

// Gravity pulls: each frame's step starts where a route ends and walks up it.
public sealed partial class Playboard
{
    private static readonly Direction[] SIDES = [Direction.Up, Direction.Dn, Direction.Lt, Direction.Rt];

    /// <summary>The cells where the routes end.</summary>
    public readonly List<Slot> m_defaultMovableSlots = [];

    private bool IsAnyPieceFalling => m_slotList.Exists(slot => slot.IsElementMoving);

    private static bool IsJunction(Slot slot) => slot.m_prevSlotDirections.Count > 1;

    private static bool IsRouteHead(Slot slot) => slot.PrevSlot is not { IsBlocked: false } source || IsJunction(source);

    /// <summary>The lowest cells of all routes below a cell, and those where a route meets a junction or a warp's exit.</summary>
    private static List<Slot> GetMovableSlots(Slot slot)
    {
        List<Slot> ends = [];
        foreach (var side in SIDES)
        {
            if (slot.IsBlocked || slot[side] is not { IsBlocked: false } next)
            {
                continue;
            }

            if (IsJunction(next))
            {
                if (next.m_prevSlotDirections.Contains(slot.PrevSlotDirection))
                {
                    ends.Add(slot);
                }
            }
            else if (next.PrevSlot == slot && !IsCutByWarp(slot, next))
            {
                if (next.IsExistProperty(PropertyType.WarpExit))
                {
                    ends.Add(slot);
                }

                ends.AddRange(GetMovableSlots(next));
            }
        }

        if (slot.WarpExitSlot is { IsBlocked: false } exit)
        {
            ends.AddRange(GetMovableSlots(exit));
        }

        return ends.Count > 0 ? ends : [slot];
    }

    private static bool IsCutByWarp(Slot slot, Slot next) =>
        next.PrevSlotDirection == slot.PrevSlotDirection
            ? slot.IsExistProperty(PropertyType.WarpEntrance)
            : next.IsExistProperty(PropertyType.WarpExit);

    private void PrepareDefaultMovableSlots()
    {
        m_defaultMovableSlots.Clear();
        foreach (var slot in m_slotList.Where(slot => !slot.IsBlocked))
        {
            if (IsJunction(slot))
            {
                m_defaultMovableSlots.Add(slot);
            }

            if (IsRouteHead(slot))
            {
                m_defaultMovableSlots.AddRange([.. GetMovableSlots(slot).Except(m_defaultMovableSlots)]);
            }
        }
    }

    /// <summary>One step of gravity. Tells whether any piece is falling.</summary>
    private bool DoDropElements()
    {
        foreach (var end in m_defaultMovableSlots)
        {
            end.GravityDropItemRow(null);
        }

        return IsAnyPieceFalling;
    }
}
