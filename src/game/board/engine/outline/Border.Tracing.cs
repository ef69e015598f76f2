namespace VexoM3;

public sealed partial class Border
{
    /// <summary>Gives the cells of each connected group one label, and returns the largest. Some labels may go unused.</summary>
    /// <param name="dir8">Cells that touch at a corner are connected too.</param>
    public static int ConnectedComponentLabeling(ListMeshInfo data, bool dir8)
    {
        (int X, int Y)[] earlier = dir8 ? [(0, -1), (-1, 0), (1, -1), (-1, -1)] : [(0, -1), (-1, 0)];
        var given = 0;
        foreach (var cell in data.Where(cell => cell.Exist))
        {
            List<int> met = [.. earlier.Select(step => data[cell.x + step.X, cell.y + step.Y]?.Label ?? 0).Where(label => label != 0)];
            cell.Label = met.Count == 0 ? ++given : met.Min();
            data.FindAll(other => met.Contains(other.Label)).ForEach(joined => joined.Label = cell.Label);
        }

        return data.Select(cell => cell.Label).DefaultIfEmpty().Max();
    }

    /// <summary>Walks clockwise round a group and back to the start. Corner (x, y) is the lower right one of that cell.</summary>
    public static Point[]? DetectingMarchingSquares(ListMeshInfo data, int label)
    {
        if (data.Find(cell => cell.Label == label) is not { } first)
        {
            return null;
        }

        List<Point> corners = [new(first.x - 1, first.y - 1)];
        var move = Direction._UNKNOWN;
        do
        {
            move = NextMove(CheckMarchingSquare(data, corners[^1].x, corners[^1].y, label), move);
            if (move == Direction._UNKNOWN)
            {
                return null;
            }

            corners.Add(corners[^1].Step(move));
        }
        while (corners[^1] != corners[0]);

        return [.. corners];
    }

    /// <summary>Which of the four cells about a corner have the label: one bit each, clockwise from the upper left.</summary>
    public static int CheckMarchingSquare(ListMeshInfo data, int x, int y, int label)
    {
        return Bit(0, 0, 1) + Bit(1, 0, 2) + Bit(1, 1, 4) + Bit(0, 1, 8);

        int Bit(int dx, int dy, int bit) => data[x + dx, y + dy]?.Label == label ? bit : 0;
    }

    private static Direction NextMove(int mask, Direction previous) => mask switch
    {
        1 or 3 or 7 => Direction.Lt,
        2 or 6 or 14 => Direction.Up,
        4 or 12 or 13 => Direction.Rt,
        8 or 9 or 11 => Direction.Dn,
        5 => previous == Direction.Dn ? Direction.Rt : Direction.Lt,
        10 => previous == Direction.Lt ? Direction.Dn : Direction.Up,
        _ => Direction._UNKNOWN,
    };
}
