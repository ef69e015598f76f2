namespace VexoM3.Slots;

// A cell that cannot be fed straight takes pieces diagonally, from either side in turn.
public sealed partial class Slot
{
    private Dir m_sideDropDir = Dir.TR;

    /// <summary>Draws the side to try first.</summary>
    public void PrepareFotSideDrop() => m_sideDropDir = Rng.Range(0, 2) == 0 ? Dir.TL : Dir.TR;

    /// <summary>The side cell whose piece may slide into the given one now. Every call changes the side tried first.</summary>
    public Slot? SideDrop(Slot slot)
    {
        var leftFirst = m_sideDropDir == Dir.TL;
        m_sideDropDir = leftFirst ? Dir.TR : Dir.TL;
        return slot.GetSideSource(leftFirst) ?? slot.GetSideSource(!leftFirst);
    }

    public bool IsDropableFromSide(Slot? slot, bool isLeftTop) =>
        slot is { IsBlocked: false, IsNowItemDrop: true, IsJunction: false, IsWarpEntrance: false }
        && !IsJunction
        && (slot.PrevSlotDirection == PrevSlotDirection || IsCheckDropLine(slot))
        && !IsCornerWalledOff(slot, isLeftTop);

    private Slot? GetSideSource(bool left)
    {
        var side = left ? PrevLeft : PrevRight;
        return IsDropableFromSide(side, left) ? side : null;
    }

    private bool PullFromSide()
    {
        if (SideDrop(this) is { } side)
        {
            return side.CheckLastDrop() && DropElement(side, side: true);
        }

        var isUnderGap = PrevSlot?.IsEmptyProperty() ?? false;
        return isUnderGap && !IsWarpEntrance && (CreatorSpawnItem_Side(PrevLeft) || CreatorSpawnItem_Side(PrevRight));
    }

    /// <summary>
    /// Four edges meet at the corner that a sliding piece crosses, and it needs a way round them.
    /// They are read as if pieces fell down the screen, whichever way they do.
    /// </summary>
    private bool IsCornerWalledOff(Slot side, bool fromLeft)
    {
        var (towards, back) = fromLeft ? (Direction.Rt, Direction.Lt) : (Direction.Lt, Direction.Rt);
        var (above, beside) = (side[towards], side.Bottom);
        var upper = side.HasWall(towards) || Has(above, back);
        var lower = HasWall(back) || Has(beside, towards);
        var overHere = HasWall(Direction.Up) || Has(above, Direction.Dn);
        var underSide = side.HasWall(Direction.Dn);
        return Has(beside, Direction.Up) || ((upper || overHere) && (lower || underSide));

        static bool Has(Slot? slot, Direction wall) => slot?.HasWall(wall) ?? false;
    }
}
