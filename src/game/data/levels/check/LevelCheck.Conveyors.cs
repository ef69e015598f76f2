/*
 * Checks conveyors: ConveyorFaults groups the moving cells by gp, and IsChain walks each group
 * from its start.
 */
using VexoM3.Slots;

namespace VexoM3;

public sealed partial class LevelCheck
{
    /// <summary>Whether the cells form one line from a start to an end, each entered by the side that faces the one before.</summary>
    private static bool IsChain(List<(Point Cell, MovingData Link)> cells)
    {
        int index = cells.FindIndex(entry => entry.Link.tp == MovingType.Start);
        while (index >= 0)
        {
            (Point cell, MovingData link) = cells[index];
            // Removing visited cells keeps the walk from circling for ever and leaves behind those
            // not yet reached.
            cells.RemoveAt(index);
            if (link.tp == MovingType.End)
            {
                // Leftovers, such as a second start or a detached cell, break the conveyor.
                return cells.Count == 0;
            }

            // Both cells must agree: one that leaves by its right needs its right-hand neighbour
            // to be entered by the left.
            index = cells.FindIndex(next =>
                next.Link.tp != MovingType.Start && next.Cell == Beside(cell, link.od) && cell == Beside(next.Cell, next.Link.id));
        }

        return false;
    }

    private static Point Beside(Point cell, MovingDir side) => cell.Step(side switch
    {
        MovingDir.Left => Direction.Lt,
        MovingDir.Top => Direction.Up,
        MovingDir.Right => Direction.Rt,
        _ => Direction.Dn,
    });

    /// <summary>
    /// Copies each group, because IsChain empties its list.
    /// </summary>
    private IEnumerable<string> ConveyorFaults() =>
        from entry in PropertiesOf(PropertyType.Moving)
        let link = MovingData.ToObject(entry.Property.pm)!
        group (entry.Cell, link) by link.gp into chain
        where !IsChain([.. chain])
        select $"conveyor {chain.Key} is broken";
}
