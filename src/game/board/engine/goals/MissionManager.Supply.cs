namespace VexoM3;

// What the level can offer its goals.
public sealed partial class MissionManager
{
    // For each collection goal, how many more of its pieces may appear.
    private readonly List<Mission> m_collections = [];

    /// <summary>Picks a collection piece that a goal still lacks, or None.</summary>
    public Elements.Type SpawnCollectionElement(Slot slot)
    {
        if (m_collections.FindAll(supply => supply.Count > 0) is not { Count: > 0 } wanted)
        {
            return Elements.Type.None;
        }

        var supply = Rng.Pick(wanted);
        supply.Count--;
        return Mission2Element(supply.Type);
    }

    /// <summary>The cells that the fill could still spread to when the level starts.</summary>
    public int GetUnfilledSlotCount()
    {
        var count = LevelData.Properties.Count(cell => cell.Properties.TrueForAll(property => AllowsFill(property.Type)));
        Log.Trace("[VexoM] Fillable slot count: " + count);
        return count;
    }

    public Property? GetSlotInfo(PropertyType type) => Contents.GetProperty(type);

    private bool AllowsFill(PropertyType type) => type switch
    {
        PropertyType.Default => true,
        PropertyType.None or PropertyType.Block or PropertyType.Fill => false,
        _ => GetSlotInfo(type) is null or { IsDestroyable: true } or { IsElementPlaceable: true, IsMissionable: true },
    };

    private void PrepareCollection()
    {
        m_collections.Clear();
        m_collections.AddRange(
            from goal in LevelData.Missions where IsCollectionMission(goal.Type) select new Mission(goal.Type, goal.Count));
        foreach (var placed in LevelData.Elements.Where(Element.IsCollectibles))
        {
            UpdateCollection(placed);
        }
    }

    private void UpdateCollection(Elements.Type type) =>
        m_collections.Find(supply => Mission2Element(supply.Type) == type)?.Count -= 1;
}
