namespace VexoM3;

/// <summary>
/// The spots where the waiting pin may stand, a grid along its edge, and the shortest way from where it is to each of them that
/// passes over as little of the stones' numbers as can be.
/// </summary>
internal sealed class WaitingWays
{
    private readonly Vector2 m_from;
    private readonly int m_columns;
    private readonly Vector2[] m_spots;
    private readonly bool[] m_isOver;
    private readonly (int Over, float Length)[] m_costs;
    private readonly int[] m_before;

    /// <summary>The rows are heights from the edge, in order; the columns run across the whole reach, a step apart.</summary>
    public WaitingWays(Vector2 from, float[] rows, float reach, float step, Func<Vector2, bool> isOverNumber)
    {
        m_from = from;
        m_columns = (int)MathF.Round(2 * reach / step) + 1;
        var columns = Enumerable.Range(0, m_columns).Select(column => -reach + (column * step)).ToList();
        m_spots = [.. rows.SelectMany(row => columns.Select(x => new Vector2(x, row)))];
        m_isOver = [.. m_spots.Select(isOverNumber)];
        m_costs = [.. m_spots.Select(_ => (int.MaxValue, float.PositiveInfinity))];
        m_before = [.. m_spots.Select(_ => -1)];

        // The pin sets out from the corners of the grid's cell that it is in.
        var open = new PriorityQueue<int, (int, float)>();
        var column = Math.Clamp((int)MathF.Floor((from.X + reach) / step), 0, m_columns - 2);
        var row = Math.Clamp(Array.FindLastIndex(rows, height => height <= from.Y), 0, rows.Length - 2);
        foreach (var corner in (int[])[0, 1, m_columns, m_columns + 1])
        {
            Reach((row * m_columns) + column + corner, from, (0, 0), -1, open);
        }

        while (open.TryDequeue(out var spot, out var cost))
        {
            if (cost != m_costs[spot])
            {
                continue;
            }

            var (across, up) = (spot % m_columns, spot / m_columns);
            for (var next = 0; next < 9; next++)
            {
                var (x, y) = (across + (next % 3) - 1, up + (next / 3) - 1);
                if (next != 4 && x >= 0 && x < m_columns && y >= 0 && y < rows.Length)
                {
                    Reach((y * m_columns) + x, m_spots[spot], cost, spot, open);
                }
            }
        }
    }

    public IReadOnlyList<Vector2> Spots => m_spots;

    /// <summary>How many spots over numbers the way to a spot passes, and how long it is.</summary>
    public (int Over, float Length) CostOf(int spot) => m_costs[spot];

    public int IndexOf(Vector2 spot) => Array.IndexOf(m_spots, spot);

    /// <summary>Where the pin is once it has gone so far along its way to a spot.</summary>
    public Vector2 Along(int spot, float distance)
    {
        var way = new Stack<Vector2>();
        for (var at = spot; at >= 0; at = m_before[at])
        {
            way.Push(m_spots[at]);
        }

        var place = m_from;
        foreach (var next in way)
        {
            var gap = Vector2.Distance(place, next);
            if (gap > distance)
            {
                return place + ((next - place) * (distance / gap));
            }

            (place, distance) = (next, distance - gap);
        }

        return place;
    }

    private void Reach(int spot, Vector2 from, (int Over, float Length) cost, int before, PriorityQueue<int, (int, float)> open)
    {
        var length = Vector2.Distance(from, m_spots[spot]);
        var reached = (cost.Over + (m_isOver[spot] ? 1 : 0), cost.Length + length);
        if (reached.CompareTo(m_costs[spot]) < 0)
        {
            (m_costs[spot], m_before[spot]) = (reached, before);
            open.Enqueue(spot, reached);
        }
    }
}
