/*
 * Stores how things travel in the level. ReadFlow turns rows of arrows into the directions from
 * which each cell is fed, and LayBelt turns the corners of a conveyor into a Moving property on
 * every cell of its path. The two do not depend on each other, but both write to the level being
 * built.
 */
namespace Mirelume.Levels;

internal sealed partial class LevelBuilder
{
    /// <summary>
    /// Counts the belts laid so far. Each belt's cells share its number as gp, beginning at 1.
    /// </summary>
    private int m_belts;

    /// <summary>An arrow shows which way pieces travel as they enter the cell, so they come from the other side.</summary>
    private static Direction SourceOf(char arrow) => arrow switch
    {
        'v' => Direction.Up,
        '^' => Direction.Dn,
        '>' => Direction.Lt,
        '<' => Direction.Rt,
        _ => throw Words.Expected("one of the arrows v ^ > <", arrow.ToString()),
    };

    /// <summary>
    /// Rows count from the top, so a smaller y is Top. A difference in x is looked at first.
    /// </summary>
    private static MovingDir SideTowards(Point from, Point to) =>
        to.x < from.x ? MovingDir.Left : to.x > from.x ? MovingDir.Right : to.y < from.y ? MovingDir.Top : MovingDir.Bottom;

    private void ReadFlow(List<Line> rows)
    {
        m_level.ud = rows.Count == 0;
        ReadGrid(rows, (cell, arrows) =>
        {
            // A cell may have several arrows, and all become sources, but only the first is
            // followed into the padding. A "^" in the last drawn row is fed from below, so the
            // cells under it down to the board's edge get that source too.
            var sources = arrows.Select(SourceOf).ToArray();
            m_level.ds[LevelData.Point2Index(cell)] = new DropData(sources);

            // A route that comes from beyond the drawn grid runs straight on through the padding.
            for (var beyond = cell.Step(sources[0]); IsPadding(beyond); beyond = beyond.Step(sources[0]))
            {
                m_level.ds[LevelData.Point2Index(beyond)] = new DropData([sources[0]]);
            }
        });

        // The first word of a row is not a cell, so the drawn width is one less than its words.
        bool IsPadding(Point cell) => LevelData.IsOnBoard(cell) && (cell.y >= rows.Count || cell.x >= rows[0].Words.Length - 1);
    }

    /// <summary>Lays a conveyor from its start, by its corners, to its end.</summary>
    private void LayBelt(Point[] corners)
    {
        List<Point> path = [corners[0]];
        foreach (var corner in corners[1..])
        {
            // Exactly one coordinate must stay the same. From (2,1), a corner at (5,1) is fine,
            // while (5,3) would be diagonal and (2,1) again would be no step at all.
            if ((corner.x == path[^1].x) == (corner.y == path[^1].y))
            {
                throw new DesignException($"a belt cannot run straight from ({path[^1]}) to ({corner})");
            }

            while (path[^1] != corner)
            {
                // Goes one cell at a time towards the corner, so the path has no holes and holds
                // each corner once as it turns.
                path.Add(path[^1] + new Point(Math.Sign(corner.x - path[^1].x), Math.Sign(corner.y - path[^1].y)));
            }
        }

        m_belts++;
        // The ends have no neighbour on one side, so they continue straight. For (0,0), (1,0),
        // (1,1), the start has id Left and od Right, the middle Left and Bottom, and the end Top
        // and Bottom.
        for (int i = 0, last = path.Count - 1; i <= last; i++)
        {
            Add(path[i], PropertyType.Moving, text: Json.Write(new MovingData
            {
                gp = m_belts,
                tp = i == 0 ? MovingType.Start : i == last ? MovingType.End : MovingType.Mid,
                id = i == 0 ? SideTowards(path[1], path[0]) : SideTowards(path[i], path[i - 1]),
                od = i == last ? SideTowards(path[i - 1], path[i]) : SideTowards(path[i], path[i + 1]),
            }));
        }
    }
}
