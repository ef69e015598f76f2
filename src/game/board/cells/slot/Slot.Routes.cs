namespace VexoM3.Slots;

// A cell receives falling pieces from its sources. Most have one; a junction has several and uses one at a time.
public sealed partial class Slot
{
    public readonly List<Direction> m_prevSlotDirections = [];

    /// <summary>Which of the sources is in use.</summary>
    public int SeleteDropIndex { get; set; }

    public Direction PrevSlotDirection
    {
        get => m_prevSlotDirections[SeleteDropIndex];
        set => SeleteDropIndex = Math.Max(m_prevSlotDirections.IndexOf(value), 0);
    }

    public Slot? PrevSlot => this[PrevSlotDirection];

    /// <summary>Every source, with null for one that is off the board.</summary>
    public List<Slot?> Drops => [.. m_prevSlotDirections.Select(direction => this[direction])];

    /// <summary>The cell that really feeds this one, through a warp or across gaps.</summary>
    public Slot? VerifiedPrevSlot
    {
        get
        {
            if (IsWarpExit)
            {
                return WarpEntranceSlot;
            }

            var source = PrevSlot;
            while (source is not null && source.IsEmptyProperty() && source.PrevSlot is not { IsJunction: true })
            {
                source = source.PrevSlot;
            }

            return source;
        }
    }

    /// <summary>The cell on the source's left, as seen from here.</summary>
    public Slot? PrevLeft => PrevSlot?[Flanks.Left];

    public Slot? PrevRight => PrevSlot?[Flanks.Right];

    private bool IsJunction => m_prevSlotDirections.Count > 1;

    private bool IsSpawningSource => IsExistProperty(PropertyType.Void);

    private (Direction Left, Direction Right) Flanks => PrevSlotDirection switch
    {
        Direction.Up => (Direction.Lt, Direction.Rt),
        Direction.Dn => (Direction.Rt, Direction.Lt),
        Direction.Lt => (Direction.Dn, Direction.Up),
        _ => (Direction.Up, Direction.Dn),
    };

    /// <summary>The unit vector towards the source.</summary>
    public Vector3 GetDropVector() => PrevSlotDirection switch
    {
        Direction.Dn => -Vector3.UnitY,
        Direction.Lt => -Vector3.UnitX,
        Direction.Rt => Vector3.UnitX,
        _ => Vector3.UnitY,
    };

    /// <summary>Turns something that was drawn for pieces falling down to the way they fall here.</summary>
    public void SetDropRotation(Node node) => node.LocalRotation = PrevSlotDirection switch
    {
        Direction.Dn => 180,
        Direction.Lt => 90,
        Direction.Rt => -90,
        _ => 0,
    };

    /// <summary>The neighbours that a piece can fall into from here.</summary>
    public List<Slot> DropReference() => IsBlocked ? [] : GetReceivers(static neighbour => !neighbour.IsBlocked);

    /// <summary>The neighbours that the route goes on to, open or not.</summary>
    public List<Slot> GravityReference() => GetReceivers(static neighbour => !neighbour.IsSpawningSource);

    /// <summary>Whether the cell lies two steps up any of this cell's routes.</summary>
    public bool IsCheckDropLine(Slot side) => Drops.Exists(source => source is not null && source.IsFedBy(side));

    /// <summary>Draws a junction's source afresh, preferring one that has a piece to give.</summary>
    public void ChangeDropDir(Slot? drop = null)
    {
        drop ??= this;
        if (drop.IsJunction)
        {
            drop.DrawSource();
        }
    }

    private void DrawSource()
    {
        PrevSlotDirection = Rng.Pick(m_prevSlotDirections);
        if (PrevSlot is { IsNowItemDrop: false })
        {
            var ready = m_prevSlotDirections.FindLastIndex(direction => this[direction] is { IsNowItemDrop: true });
            SeleteDropIndex = ready >= 0 ? ready : SeleteDropIndex;
        }
    }

    /// <summary>A cell that the level gives no direction is fed from above.</summary>
    private void PrepareRoute()
    {
        m_prevSlotDirections.Clear();
        m_prevSlotDirections.AddRange(m_stage.ds[Index].d.Where(SIDES.Contains).DefaultIfEmpty(Direction.Up));
        SeleteDropIndex = 0;
        (WarpEntranceSlot, WarpExitSlot, m_warpEntranceProperty, m_warpExitProperty) = (null, null, null, null);
        PrepareFotSideDrop();
    }

    private bool IsFedBy(Slot source)
    {
        foreach (var direction in m_prevSlotDirections)
        {
            if (this[direction] == source)
            {
                return true;
            }
        }

        return false;
    }

    private List<Slot> GetReceivers(Predicate<Slot> counts)
    {
        List<Slot> receivers = [];
        foreach (var side in SIDES)
        {
            if (this[side] is { } neighbour && neighbour.IsFedBy(this) && counts(neighbour))
            {
                receivers.Add(neighbour);
            }
        }

        return receivers;
    }
}
