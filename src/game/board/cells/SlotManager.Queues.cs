namespace VexoM3.Slots;

// Cells fill these queues as they burst, and the board drains each in a phase of its own.
public static partial class SlotManager
{
    private static readonly List<Slot> s_combinedTargets = [];
    private static readonly List<Slot> s_obscurableTargets = [];
    private static readonly List<ObscuredProperty> s_obscuredPropertyTargets = [];

    /// <summary>A mystery piece has burst, and what it hid is not on the board yet.</summary>
    public static bool HasPendingReveals => s_obscurableTargets.Count + s_obscuredPropertyTargets.Count > 0;

    public static void RegisterCombinedTarget(Slot slot) => s_combinedTargets.Add(slot);

    public static void RegisterObscurables(Slot slot) => s_obscurableTargets.Add(slot);

    public static void RegisterObscuredProperty(Slot slot, PropertyType type, int param) =>
        s_obscuredPropertyTargets.Add(new ObscuredProperty(slot, type, param));

    /// <summary>Makes the special pieces that matches have earned. Their cells stay bursting until the queue is reset.</summary>
    public static bool CombinedProcess()
    {
        var madeAny = false;
        foreach (var slot in s_combinedTargets)
        {
            slot.IsElementBrusting = true;
            madeAny |= slot.ChangeProcess();
        }

        return madeAny;
    }

    public static void ResetCombinedProcess()
    {
        s_combinedTargets.ForEach(static slot => slot.IsElementBrusting = false);
        s_combinedTargets.Clear();
    }

    /// <summary>Makes the pieces that mystery pieces hid; once the level is won, only plain ones.</summary>
    public static bool ObscurableProcess(bool isClear)
    {
        var madeAny = false;
        foreach (var slot in s_obscurableTargets)
        {
            slot.IsElementBrusting = false;
            if (isClear)
            {
                (slot.ReservedElementType, slot.ReservedElementColor) = (Elements.Type.Normal, ElementColor.Random);
            }

            madeAny |= slot.ChangeProcess();
        }

        s_obscurableTargets.Clear();
        return madeAny;
    }

    /// <summary>Places the obstacles that mystery pieces hid; once the level is won, drops them.</summary>
    public static bool RunObscuredProperties(bool isClear)
    {
        var places = !isClear && s_obscuredPropertyTargets.Count > 0;
        if (places)
        {
            s_obscuredPropertyTargets.ForEach(static found => found.m_slot.InstantiateProperty(found.m_type, found.m_param, null, false));
        }

        s_obscuredPropertyTargets.Clear();
        return places;
    }

    public sealed record ObscuredProperty(Slot m_slot, PropertyType m_type, int m_param);
}
