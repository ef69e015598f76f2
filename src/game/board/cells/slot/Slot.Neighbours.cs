namespace VexoM3.Slots;

// Beyond the board's edge every neighbour is null.
public sealed partial class Slot
{
    private static readonly Direction[] SIDES = [Direction.Up, Direction.Dn, Direction.Lt, Direction.Rt];

    public Slot? Top => Beside(0, -1);

    public Slot? Bottom => Beside(0, 1);

    public Slot? Left => Beside(-1, 0);

    public Slot? Right => Beside(1, 0);

    public Slot? TopLeft => Beside(-1, -1);

    public Slot? TopRight => Beside(1, -1);

    public Slot? BottomLeft => Beside(-1, 1);

    public Slot? BottomRight => Beside(1, 1);

    public Slot? this[Direction direction] => direction switch
    {
        Direction.Up => Top,
        Direction.Dn => Bottom,
        Direction.Lt => Left,
        Direction.Rt => Right,
        _ => null,
    };

    public Slot? this[Dir dir] => dir switch
    {
        Dir.T => Top,
        Dir.B => Bottom,
        Dir.L => Left,
        Dir.R => Right,
        Dir.TR => TopRight,
        Dir.TL => TopLeft,
        Dir.BL => BottomLeft,
        Dir.BR => BottomRight,
        _ => null,
    };

    /// <summary>The cell so many columns to the right and rows down.</summary>
    public Slot? Beside(int columns, int rows) => Playboard.GetSlot(Col + columns, Row + rows);

    /// <summary>This cell and those after it, up to the edge or, when it is above 0, up to the given number.</summary>
    public List<Slot> GetSlots(Dir dir, int maxCount = 0)
    {
        List<Slot> line = [];
        for (var slot = this; slot is not null && (maxCount <= 0 || line.Count < maxCount); slot = slot[dir])
        {
            line.Add(slot);
        }

        return line;
    }

    /// <summary>The cells that a square mask, centred here and read row by row, marks with a value above 0.</summary>
    public List<Slot> GetSlotsWithLookUp(int range, IReadOnlyList<int> lookUpTable) =>
        GetSquare(range / 2, range, (x, y) => lookUpTable[y * range + x] > 0);

    public List<Slot> GetAroundSlots(int range, bool onlyboundary) =>
        onlyboundary ? GetRing(range, blockSize: 1) : GetSquare(range, 2 * range + 1, static (_, _) => true);

    /// <summary>The cells at that distance around the square block whose top-left cell this is.</summary>
    public List<Slot> GetRing(int distance, int blockSize)
    {
        var last = 2 * distance + blockSize - 1;
        return GetSquare(distance, last + 1, (x, y) => x == 0 || y == 0 || x == last || y == last);
    }

    /// <summary>Goes row by row through a square that begins <paramref name="reach"/> cells up and to the left.</summary>
    private List<Slot> GetSquare(int reach, int side, Func<int, int, bool> takes)
    {
        List<Slot> taken = [];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                if (Beside(x - reach, y - reach) is { } slot && takes(x, y))
                {
                    taken.Add(slot);
                }
            }
        }

        return taken;
    }
}
