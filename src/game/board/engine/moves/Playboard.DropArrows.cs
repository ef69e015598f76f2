/*
 * Shows the drop routes on boards where some cell is fed from a side other than above.
 * PrepareDropDirIndicator finds the cells where routes begin and decides whether arrows are
 * needed; UpdateDropDirIndicators then counts down and plays the wave from those cells.
 */
namespace VexoM3;

// Where pieces do not simply fall down, a wave of arrows runs along the routes now and then.
public sealed partial class Playboard
{
    private readonly List<Slot> m_dropDirHeadList = [];
    private float m_dropDirDisplayTime;

    private void PrepareDropDirIndicator()
    {
        m_dropDirHeadList.Clear();
        // A cell is a head when each of its sources is missing or void, which includes a cell with
        // no sources.
        m_dropDirHeadList.AddRange(
            m_slotList.Where(slot => slot.Drops.All(source => source?.IsExistProperty(PropertyType.Void) ?? true)));

        IndicationSign.ClearData();
        if (m_slotList.Exists(slot => !slot.IsEmptyProperty() && slot.m_prevSlotDirections.Exists(side => side != Direction.Up)))
        {
            IndicationSign.UseDefaultGravity = false;
        }
    }

    private void UpdateDropDirIndicators()
    {
        if (IndicationSign.UseDefaultGravity)
        {
            return;
        }

        m_dropDirDisplayTime -= Time.Delta;
        if (m_dropDirDisplayTime <= 0)
        {
            ActivateDropDirIndicators();
            m_dropDirDisplayTime = Contents.m_dropDirDisplayTime;
        }
    }

    private void ActivateDropDirIndicators() => m_dropDirHeadList.ForEach(head => head.IndicationSign.Play());
}
