namespace VexoM3.Slots;

public sealed partial class Slot
{
    /// <summary>The properties that this cell made and must give back.</summary>
    private readonly List<Property> m_properties = [];

    /// <summary>Those, and a neighbour's factory that reaches over here; the deepest first.</summary>
    private readonly List<Property> m_managedProperties = [];

    private Default? m_defProperty;

    public int PropertyCount => m_managedProperties.Count;

    public Property? GetProperty(PropertyType type)
    {
        foreach (var property in m_managedProperties)
        {
            if (property.m_type == type)
            {
                return property;
            }
        }

        return null;
    }

    public T? GetProperty<T>()
        where T : Property => (T?)m_managedProperties.Find(static property => property is T);

    public Property? GetProperty(int index) => m_managedProperties.ElementAtOrDefault(index);

    /// <summary>The first property of each of the kinds, in their order.</summary>
    public List<Property> GetProperties(params PropertyType[] types)
    {
        List<Property> found = [];
        foreach (var type in types)
        {
            if (GetProperty(type) is { } property)
            {
                found.Add(property);
            }
        }

        return found;
    }

    public Generator? GetGeneratorProperty() => GetProperty<Generator>();

    public bool IsExistProperty(PropertyType type) => GetProperty(type).IsLive();

    public bool IsExistProperties(params PropertyType[] types) => Array.Exists(types, IsExistProperty);

    /// <summary>Whether this is a gap in the board.</summary>
    public bool IsEmptyProperty() => IsExistProperty(PropertyType.None);

    public void DestroyProperty(PropertyType type) => DestroyProperty(GetProperty(type));

    public void DestroyProperty(Property? property)
    {
        if (property.IsLive())
        {
            m_properties.Remove(property);
            m_managedProperties.Remove(property);
            Property.Destroy(property);
        }
    }

    public void DestroyProperties()
    {
        m_properties.ForEach(Property.Destroy);
        m_properties.Clear();
        m_managedProperties.Clear();
        m_defProperty = null;
    }
}
