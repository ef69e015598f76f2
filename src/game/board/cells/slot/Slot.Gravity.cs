namespace VexoM3.Slots;

public sealed partial class Slot
{
    /// <summary>
    /// One step of gravity: pulls a piece in if there is room, then walks on up the route.
    /// True when a piece is on its way and can pass through here, so that the cell below need not look to its sides.
    /// </summary>
    /// <param name="slot">The cell further down the route that asks.</param>
    public bool GravityDropItemRow(Slot? slot = null)
    {
        if (IsBlocked || slot is { TurnsAtFloorlessSource: true } || (IsJunction && !IsEmpty))
        {
            return false;
        }

        ChangeDropDir();
        var source = VerifiedPrevSlot;
        if (!IsEmpty)
        {
            PassGravityTo(source);
            return IsCondItemDrop;
        }

        if (source is null && IsWarpExit)
        {
            Log.Error($"ENTRANCE IS NULL : {Col}, {Row}");
            return IsCondItemDrop;
        }

        var isFed = source is null ? SpawnElement() : PullFrom(source);
        return isFed && IsCondItemDrop;
    }

    /// <summary>Moves another cell's piece into this one, unless a wall is in the way.</summary>
    /// <param name="side">A diagonal fall, whose walls the caller has tested.</param>
    public bool DropElement(Slot srcSlot, bool side)
    {
        if ((!side && IsWalledOffFrom(srcSlot)) || srcSlot.TakeElement() is not { } element)
        {
            return false;
        }

        PutElement(element);
        DropElement(isSpawned: false);
        return true;
    }

    /// <summary>Lets the cell's piece fall into place.</summary>
    public void DropElement(bool isSpawned) => m_element?.MoveTo(Position, isSpawned, this, OnElementArrived, PrevSlotDirection);

    /// <summary>Whether a piece here will stay, for want of anywhere to fall.</summary>
    public bool CheckLastDrop()
    {
        if (!IsWarpEntrance)
        {
            return DropReference().TrueForAll(static receiver => receiver.RefusesPiece);
        }

        var stays = WarpExitSlot?.RefusesPiece ?? true;
        if (stays)
        {
            PlayWarpEffects(this, WarpExitSlot);
        }

        return stays;
    }

    private bool RefusesPiece =>
        (!IsEmptyProperty() && (!IsCondItemDrop || IsElementBrusting)) || (!IsEmpty && (!IsWarpEntrance || CheckLastDrop()));

    /// <summary>A route has to keep its direction across cells without a floor.</summary>
    private bool TurnsAtFloorlessSource => PrevSlot is { m_defProperty: null } source && source.PrevSlotDirection != PrevSlotDirection;

    /// <summary>The walk stops at a junction, where the board starts another.</summary>
    private bool PassGravityTo(Slot? source) => source is { IsJunction: false } && source.GravityDropItemRow(this);

    private bool PullFrom(Slot source)
    {
        var (pulled, isOpen) = PullStraightFrom(source);
        if (source.IsJunction)
        {
            return pulled;
        }

        var isComing = PassGravityTo(source);
        if (isOpen && (isComing || HasElement))
        {
            return isComing || pulled;
        }

        return PullFromSide() || isComing;
    }

    private (bool Pulled, bool IsOpen) PullStraightFrom(Slot source)
    {
        if (CreatorSpawnItem(source))
        {
            return (true, true);
        }

        if (!source.IsNowItemDrop)
        {
            return (false, !source.HasWall(Direction.Dn) && !HasWall(Direction.Up));
        }

        if (PrevSlot is { IsPlaceable: false })
        {
            WarpFrom(source);
            return (true, true);
        }

        var dropped = DropElement(source, side: false);
        return (dropped, dropped);
    }

    private bool IsWalledOffFrom(Slot source) =>
        HasWall(PrevSlotDirection) || (source.GetProperty<Partition>()?.IsReserveBlocked(PrevSlotDirection) ?? false);

    private bool HasWall(Direction side) => GetProperty<Partition>()?.IsBlocked(side) ?? false;

    private void OnElementArrived()
    {
        ChangeDropDir();
        IsMatchingCheck = true;
    }
}
