/*
 * Builds the board from level data in steps that depend on each other. BuildSlots places the cells
 * and their properties, from which the conveyor links, the border and the gravity routes are
 * worked out. RecalcBoardPosion then reads which cells are gaps, and DeployElements fills the
 * cells that are still empty.
 */
namespace VexoM3;

public sealed partial class Playboard
{
    /// <summary>Where the top left cell of a full board stands.</summary>
    private static readonly Vector2 FIELD_ORIGIN = new(-6, 6.5f);

    private void BuildSlots(LevelData level)
    {
        // The list runs row by row, so the remainder gives the column and the quotient the row:
        // were rows 10 cells wide, index 23 would be column 3, row 2.
        for (var i = 0; i < m_slotList.Count; i++)
        {
            m_slotList[i].Initialize(i % MAX_COLUMNS, i / MAX_COLUMNS, level);
        }

        BuildProperties(level);
    }

    private void BuildProperties(LevelData level)
    {
        List<Point> floors = [];
        foreach (var slot in m_slotList)
        {
            foreach (var property in level.Properties[slot.Index].Properties)
            {
                if (slot.InstantiateInitialProperty(property))
                {
                    floors.Add(new Point(slot.Col, slot.Row));
                }
            }
        }

        // Comes after the loop because a conveyor's end may stand in a later cell than its start,
        // and the routes depend on blocks and warps all over the board.
        PrepareMovingProperties();
        m_guideLine.Node.SetActive(false);
        m_border.Build(floors);
        PrepareDefaultMovableSlots();
        PrepareDropDirIndicator();
        Intruder = FindProperty<Intruder>(PropertyType.Intruder);
    }

    /// <summary>Tells the start of each conveyor which cell hands it its pieces.</summary>
    private void PrepareMovingProperties()
    {
        var conveyors = GetProperties(PropertyType.Moving).Cast<Moving>().ToList();
        foreach (var start in conveyors.Where(conveyor => conveyor.MovingInfo.Type == MovingType.Start))
        {
            var group = start.MovingInfo.Group;
            start.EndPoint = conveyors.FindLast(end => end.MovingInfo.Type == MovingType.End && end.MovingInfo.Group == group)?.Slot;
        }
    }

    /// <summary>Centres the columns and rows that hold more than gaps.</summary>
    private void RecalcBoardPosion()
    {
        // Needs at least one cell that is no gap, since Min throws on an empty list. Half the
        // difference of the margins is the shift: two free columns on the left and none on the
        // right move the board one cell left.
        var cells = m_slotList.FindAll(slot => !slot.IsEmptyProperty());
        var (left, right) = (cells.Min(slot => slot.Col), MAX_COLUMNS - 1 - cells.Max(slot => slot.Col));
        var (top, bottom) = (cells.Min(slot => slot.Row), MAX_ROWS - 1 - cells.Max(slot => slot.Row));
        m_fieldAnchor.LocalPosition = (FIELD_ORIGIN + new Vector2(right - left, top - bottom) * SLOT_SIZE / 2).WithZ(0);
    }

    private void DeployElements(LevelData level)
    {
        foreach (var slot in m_slotList.Where(slot => slot.IsEmpty))
        {
            if (slot.SpawnElement(level.Elements[slot.Index], level.Colors[slot.Index], false) is Slimer slimer)
            {
                slimer.SetDefFood(level.SlimerValue);
            }
        }
    }
}
