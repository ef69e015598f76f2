namespace VexoM3.Slots;

// A piece crosses a warp or a gap by fading out on one side while its copy fades in on the other.
public sealed partial class Slot
{
    private static readonly Vector3 BEHIND_NEIGHBOURS = new(0, 0, 0.01f);

    private Property? m_warpEntranceProperty;
    private Property? m_warpExitProperty;

    /// <summary>On a warp's exit, the cell of its entrance.</summary>
    public Slot? WarpEntranceSlot { get; set; }

    /// <summary>On a warp's entrance, the cell of its exit.</summary>
    public Slot? WarpExitSlot { get; set; }

    private bool IsWarpEntrance => m_warpEntranceProperty is not null;

    private bool IsWarpExit => m_warpExitProperty is not null;

    /// <summary>One cell onwards along the route.</summary>
    private Vector3 WarpOffset => -PITCH * GetDropVector() + 2 * BEHIND_NEIGHBOURS;

    /// <summary>Puts a piece in that carries on where the given one leaves off.</summary>
    public Element? SpawnCopyOf(Element original)
    {
        var copy = SpawnElement(original.m_type, original.ElementColor, falling: false);
        copy?.Copy(original);
        return copy;
    }

    public void WarpOutItemCreate(Slot entrance)
    {
        if (entrance.m_element is { } original && SpawnCopyOf(original) is { } copy)
        {
            copy.CopyDropParams(original);
            copy.Node.Position = Position - WarpOffset;
            copy.FadeIn(0, 0);
            copy.MoveTo(Position + BEHIND_NEIGHBOURS, false, this, () => IsMatchingCheck = true, PrevSlotDirection);
        }
    }

    public void WarpInItemDestroy(Slot top)
    {
        if (top.TakeElement() is { } leaving)
        {
            leaving.ResetMoving();
            leaving.Node.Position = top.Position + BEHIND_NEIGHBOURS;
            leaving.FadeOut(top.WarpOffset, 0, Ease.OutSine, null);
        }
    }

    private static void PlayWarpEffects(Slot entrance, Slot? exit)
    {
        entrance.m_warpEntranceProperty?.PlayEffect();
        exit?.m_warpExitProperty?.PlayEffect();
    }

    private bool TakeThroughWarp(Slot entrance)
    {
        if (!entrance.IsNowItemDrop)
        {
            return false;
        }

        PlayWarpEffects(entrance, this);
        WarpFrom(entrance);
        return true;
    }

    private void WarpFrom(Slot source)
    {
        WarpOutItemCreate(source);
        WarpInItemDestroy(source);
    }

    private void LinkWarpEntrance(Property entrance)
    {
        m_warpEntranceProperty = entrance;
        SetDropRotation(entrance.Node);
        WarpExitSlot = FindWarp(PropertyType.WarpExit, entrance.IntParam);
        if (WarpExitSlot is null)
        {
            Log.Error($"The exit is not connected - Entrance id: {entrance.IntParam}");
            return;
        }

        Log.Trace($"Warp exit setting - group: {entrance.IntParam}");
    }

    private void LinkWarpExit(Property exit)
    {
        m_warpExitProperty = exit;
        SetDropRotation(exit.Node);
        WarpEntranceSlot = FindWarp(PropertyType.WarpEntrance, exit.IntParam);
        if (WarpEntranceSlot is not null)
        {
            Log.Trace($"Warp entrance setting - group: {exit.IntParam}");
        }
    }

    /// <summary>Asks the level file, since the partner may not have been placed yet.</summary>
    private Slot? FindWarp(PropertyType end, int group)
    {
        var index = Array.FindIndex(m_stage.ps, cell => cell.lt.Exists(data => data.tp == end && data.ip == group));
        return index < 0 ? null : Playboard.m_slotList[index];
    }
}
