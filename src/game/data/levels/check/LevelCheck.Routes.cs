/*
 * Finds warps without a partner and drop routes that would send a piece round in circles.
 * RouteFaults first wants a direction for each cell, then walks upstream from cell to cell through
 * SourcesOf until a route ends or meets itself. It relies on WarpFaults having passed, since
 * SourcesOf takes the first matching entrance and throws if there is none.
 */
using VexoM3.Slots;

namespace VexoM3;

public sealed partial class LevelCheck
{
    /// <summary>Whether no piece ever passes through such a cell. Gaps are not among them: pieces fall across those.</summary>
    private static bool EndsRoute(PropertyType type) =>
        type.IsGenerator() || type is PropertyType.Block or PropertyType.Void or PropertyType.BreedingGenerator
            or (>= PropertyType.Factory1 and <= PropertyType.Factory4) or PropertyType.Intruder or PropertyType.IntruderDummy;

    private IEnumerable<string> WarpFaults() =>
        from entry in PropertiesOf(PropertyType.WarpEntrance, PropertyType.WarpExit)
        let id = entry.Property.ip
        where m_level.FindWarpEntranceProperty(id) is null || m_level.FindWarpExitProperty(id) is null
        select $"the {entry.Property.tp} at ({entry.Cell}) has no partner";

    private IEnumerable<string> RouteFaults()
    {
        foreach (Point cell in Cells.Where(cell => !DirectionsOf(cell).Any()))
        {
            yield return $"the cell at ({cell}) has no drop direction";
        }

        // Entered but not yet cleared means the cell lies on the path being walked, so meeting it
        // again closes a cycle.
        HashSet<Point> entered = [];
        HashSet<Point> cleared = [];
        if (FindCycle(Cells) is { } looping)
        {
            yield return $"the drop route through ({looping}) runs in a cycle";
        }

        Point? FindCycle(IEnumerable<Point> cells)
        {
            // The filter runs lazily, so a cell cleared while an earlier one was walked is skipped
            // here. Tested beforehand, two routes that merely join would pass for a cycle.
            foreach (Point cell in cells.Where(cell => !cleared.Contains(cell)))
            {
                if ((entered.Add(cell) ? FindCycle(SourcesOf(cell)) : cell) is { } found)
                {
                    return found;
                }

                cleared.Add(cell);
            }

            return null;
        }
    }

    private IEnumerable<Direction> DirectionsOf(Point cell) =>
        m_level.ud ? [Direction.Up] : m_level.ds[LevelData.Point2Index(cell)].d.Where(side => side != Direction._UNKNOWN);

    /// <summary>
    /// The cells that feed this one: none where a route ends, the paired entrance for a warp exit,
    /// otherwise the on-board neighbours on its drop sides.
    /// </summary>
    private IEnumerable<Point> SourcesOf(Point cell)
    {
        if (m_level.ps[LevelData.Point2Index(cell)].lt.Exists(property => EndsRoute(property.tp)))
        {
            return [];
        }

        return m_level.GetPropertyData(cell, PropertyType.WarpExit) is { } exit
            ? [PropertiesOf(PropertyType.WarpEntrance).First(entry => entry.Property.ip == exit.ip).Cell]
            : DirectionsOf(cell).Select(cell.Step).Where(LevelData.IsOnBoard);
    }
}
