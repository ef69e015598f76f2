namespace VexoM3.Slots;

/// <summary>Knows the properties that act by themselves, so that their steps need not search the board.</summary>
public static partial class SlotManager
{
    private static readonly Dictionary<PropertyType, Properties> s_dictProperties = [];

    /// <summary>Forgets the last level: its properties, its queues and whatever its cells and pieces were in the middle of.</summary>
    public static void Reset()
    {
        foreach (var entry in s_dictProperties.Values)
        {
            entry.m_properties.Clear();
        }

        s_combinedTargets.Clear();
        s_obscurableTargets.Clear();
        s_obscuredPropertyTargets.Clear();
        Slot.ResetElementChanging();
        Explosion.ResetExplosions();
        CollectiblesBasket.ResetCollecting();
        ResetTurnCounters();
    }

    /// <summary>
    /// What the board's steps wait for: goal icons, keys, finds, conveyors, recolourings, jumps and new jumpers still on
    /// their way.
    /// </summary>
    private static void ResetTurnCounters()
    {
        MissionManager.Instance.Flying = 0;
        Locked.Flying = Hidden.RevealCount = Moving.MovingCount = ColorChanger.EffectedCount = JumperBase.SpawnCount = 0;
        Changeable.EffectedCount = Jumper.EffetedJumper = 0;
    }

    public static void Register(Property property)
    {
        s_dictProperties.TryAdd(property.m_type, new Properties(property.m_type));
        s_dictProperties[property.m_type].m_properties.Add(property);
    }

    public static void Unregister(Property property) => GetProperties(property.m_type)?.m_properties.Remove(property);

    public static int GetCount(PropertyType type) => GetProperties(type)?.Count ?? 0;

    public static bool IsEmpty(PropertyType type) => GetCount(type) == 0;

    public static Properties? GetProperties(PropertyType type) => s_dictProperties.GetValueOrDefault(type);

    /// <summary>A new list of the kind's properties, in the order in which they were placed.</summary>
    public static List<T> GetAll<T>(PropertyType type)
        where T : Property => [.. GetProperties(type)?.m_properties.Cast<T>() ?? []];

    /// <summary>The registered properties of one kind.</summary>
    public sealed class Properties(PropertyType type)
    {
        public readonly PropertyType m_type = type;
        public readonly List<Property> m_properties = [];

        public int Count => m_properties.Count;

        public Property this[int index] => m_properties[index];
    }
}
