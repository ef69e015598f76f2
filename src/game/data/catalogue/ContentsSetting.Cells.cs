/*
 * Lists the kinds of cell property with their templates and looks them up by type. The array is
 * the authored table, while both lookups go through m_slotDict, which must hold its entries before
 * either is called. GetPropertyPrefab returns the template, and GetProperty builds one sample from
 * it on first request and keeps that in the SlotInfo for later calls.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>
    /// Several rows come from an enum offset, so they rely on consecutive PropertyType values: four
    /// from Factory1, four from Explosion1 and eleven from PartitionB. The words for the partition
    /// sides must follow the enum's order; "lr" is at index 3, so it goes to PartitionB + 3.
    /// Inserting a word or an enum value in the middle would shift the later pairs. The four
    /// factory quarters share one template, while each explosion quarter gets its own.
    /// </summary>
    public SlotInfo[] m_slotInfos =
    [
        new(PropertyType.None, None.TEMPLATE),
        new(PropertyType.Void, Slots.Void.TEMPLATE),
        new(PropertyType.Block, Block.TEMPLATE),
        new(PropertyType.Default, Default.TEMPLATE),
        new(PropertyType.Fill, Fill.TEMPLATE),
        new(PropertyType.Wafer_floor, Wafer.TEMPLATE),

        new(PropertyType.Breeding, Breeding.TEMPLATE),
        new(PropertyType.BreedingGenerator, BreedingGenerator.TEMPLATE),
        new(PropertyType.Tower, Tower.TEMPLATE),
        new(PropertyType.Ruins, Ruins.TEMPLATE),
        new(PropertyType.Cracker, Cracker.TEMPLATE),
        new(PropertyType.Tunnel, Tunnel.TEMPLATE),
        new(PropertyType.Cage, Cage.TEMPLATE),
        new(PropertyType.Ice, Ice.TEMPLATE),
        new(PropertyType.Covered, Covered.TEMPLATE),
        new(PropertyType.Locked, Locked.TEMPLATE),

        new(PropertyType.Moving, Moving.TEMPLATE),
        new(PropertyType.WarpEntrance, WarpEntrance.TEMPLATE),
        new(PropertyType.WarpExit, WarpExit.TEMPLATE),
        new(PropertyType.CollectiblesBasket, CollectiblesBasket.TEMPLATE),
        new(PropertyType.ColorChanger, ColorChanger.TEMPLATE),
        new(PropertyType.JumperBase, JumperBase.TEMPLATE),

        new(PropertyType.Hidden1x2, Hidden.MakeTemplate(1, 2)),
        new(PropertyType.Hidden2x3, Hidden.MakeTemplate(2, 3)),
        new(PropertyType.Hidden2x1, Hidden.MakeTemplate(2, 1)),
        new(PropertyType.Hidden3x2, Hidden.MakeTemplate(3, 2)),
        new(PropertyType.HiddenCover, HiddenCover.TEMPLATE),

        .. Enumerable.Range(0, 4).Select(quarter => new SlotInfo(PropertyType.Factory1 + quarter, Factory.TEMPLATE)),
        .. Enumerable.Range(0, 4).Select(quarter => new SlotInfo(PropertyType.Explosion1 + quarter, Explosion.MakeTemplate(quarter))),
        new(PropertyType.Intruder, Intruder.TEMPLATE),
        new(PropertyType.IntruderDummy, IntruderDummy.TEMPLATE),

        .. "b l lb lr lt r rb rt t tb full".Split()
            .Select((sides, i) => new SlotInfo(PropertyType.PartitionB + i, Partition.MakeTemplate(sides))),

        new(PropertyType.GenObstacle, Generator.MakeTemplate("obstacle", SpawnType.Obstacle)),
        new(PropertyType.GenTimeBomb, Generator.MakeTemplate("time_bomb", SpawnType.TimeBomb)),
        new(PropertyType.GenTimeBombObstacle, Generator.MakeTemplate("time_bomb_obstacle", SpawnType.TimeBomb, SpawnType.Obstacle)),
        new(PropertyType.GenCollection, Generator.MakeTemplate("collection", SpawnType.Collection)),
        new(PropertyType.GenCollectionObstacle, Generator.MakeTemplate("collection_obstacle", SpawnType.Collection, SpawnType.Obstacle)),
        new(PropertyType.GenCollectionTimeBomb, Generator.MakeTemplate("collection_time_bomb", SpawnType.Collection, SpawnType.TimeBomb)),
        new(PropertyType.GenKey, Generator.MakeTemplate("key", SpawnType.Key)),
        new(PropertyType.GenKeyObstacle, Generator.MakeTemplate("key_obstacle", SpawnType.Key, SpawnType.Obstacle)),
        new(PropertyType.GenCollectionKey, Generator.MakeTemplate("collection_key", SpawnType.Collection, SpawnType.Key)),
        new(PropertyType.GenProp, Generator.MakeTemplate("prop", SpawnType.Prop)),
        new(PropertyType.GenTimebombKey, Generator.MakeTemplate("time_bomb_key", SpawnType.TimeBomb, SpawnType.Key)),
    ];

    /// <summary>
    /// Returns null for a type without an entry, after logging an error. GetProperty checks for
    /// that null before it indexes m_slotDict, so an unknown type yields null there too and not a
    /// missing-key exception.
    /// </summary>
    public Template? GetPropertyPrefab(PropertyType type)
    {
        if (!m_slotDict.TryGetValue(type, out SlotInfo? info))
        {
            Log.Error("The prefab of the specified slot type could not be found. type: " + type);
        }

        // A failed lookup leaves info null, and the null-conditional access passes that on to the
        // caller.
        return info?.m_prefab;
    }

    /// <summary>An inactive sample of the kind, for reading its authored values.</summary>
    public Property? GetProperty(PropertyType type) =>
        GetPropertyPrefab(type) is { } template ? m_slotDict[type].m_sample ??= template.Build().Get<Property>() : null;

    /// <summary>A kind of cell property and its template.</summary>
    public sealed class SlotInfo(PropertyType type, Template prefab)
    {
        public PropertyType m_type = type;
        public Template m_prefab = prefab;
        /// <summary>
        /// Null until GetProperty first builds it. Later calls return the same object, so a change
        /// made to it would show up for every reader; treat it as read-only.
        /// </summary>
        internal Property? m_sample;
    }
}
