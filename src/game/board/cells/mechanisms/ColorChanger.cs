/*
 * Recolours the pieces standing on colour changers and counts the changes in progress.
 * DoChange(Playboard) goes through the changers and starts one routine for each suitable piece;
 * the routine waits for the twirl and then calls back to lower EffectedCount. IsChanging stays
 * true until the last of them has ended.
 */
using System.Collections;

namespace VexoM3.Slots;

/// <summary>Gives the piece that stands on it another colour once a turn.</summary>
public sealed class ColorChanger : Property
{
    public static readonly Template TEMPLATE = new("ColorChanger", root =>
        root.Add(new ColorChanger { m_depth = Depth.PAD }).AddPicture("cells/color_changer"));

    private readonly Template m_changeFxPrefab = CellEffects.RECOLOR;

    /// <summary>The changes still running.</summary>
    public static int EffectedCount { get; set; }

    public static bool IsChanging => EffectedCount > 0;

    protected override Traits Traits => Traits.Open & ~Traits.Missionable;

    /// <summary>Changeable pieces are left to change by themselves.</summary>
    public static void DoChange(Playboard board)
    {
        EffectedCount = 0;
        foreach (var changer in SlotManager.GetAll<ColorChanger>(PropertyType.ColorChanger))
        {
            // An empty cell or a piece without a colour is skipped, and so is a Changeable.
            if (changer.Slot.m_element is { ElementColor: not ElementColor.None and var color } and not Changeable)
            {
                // Counted before the routine starts, so that the callback's decrement cannot come
                // first.
                EffectedCount++;
                changer.DoChange(SpawnManager.GetRandomColor(color), static () => EffectedCount--);
            }
        }
    }

    public void DoChange(ElementColor color, Action? callback) => StartRoutine(ChangeImpl(color, callback));

    private IEnumerator ChangeImpl(ElementColor color, Action? callback)
    {
        ObjectPoolManager.InstantiateVfx(m_changeFxPrefab, Position with { Z = Position.Z - 10 }, 1);
        // If the piece is gone by now this yields null, and the callback still runs, so the count
        // comes down all the same.
        yield return Slot.m_element?.TwirlInto(color, degrees: -360);
        callback?.Invoke();
    }
}
