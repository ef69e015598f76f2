namespace VexoM3.Slots;

/// <summary>A fence on some sides of a cell, which pieces neither swap nor fall across.</summary>
public sealed class Partition : Property
{
    public bool m_blockedTop;
    public bool m_blockedBottom;
    public bool m_blockedLeft;
    public bool m_blockedRight;

    protected override Traits Traits => Traits.Open;

    /// <param name="sides">The initials of the closed sides, as in the pictures' names, or "full".</param>
    public static Template MakeTemplate(string sides) => new("Partition_" + sides, root =>
    {
        var closed = sides == "full" ? "tblr" : sides;
        root.Add(new Partition
        {
            m_depth = Depth.WALL,
            m_blockedTop = closed.Contains('t'),
            m_blockedBottom = closed.Contains('b'),
            m_blockedLeft = closed.Contains('l'),
            m_blockedRight = closed.Contains('r'),
        }).AddPicture("cells/partition_" + sides);
    });

    public bool IsBlocked(Direction dir) => dir switch
    {
        Direction.Up => m_blockedTop,
        Direction.Dn => m_blockedBottom,
        Direction.Lt => m_blockedLeft,
        Direction.Rt => m_blockedRight,
        _ => true,
    };

    /// <summary>Whether the opposite side is closed.</summary>
    public bool IsReserveBlocked(Direction dir) => dir switch
    {
        Direction.Up => m_blockedBottom,
        Direction.Dn => m_blockedTop,
        Direction.Lt => m_blockedRight,
        Direction.Rt => m_blockedLeft,
        _ => true,
    };
}
