namespace VexoM3;

/// <summary>The properties of one cell, in the order in which the cell creates them.</summary>
public sealed class PropertiesData
{
    public List<PropertyData> lt = [];

    public List<PropertyData> Properties { get => lt; set => lt = value; }

    public PropertyData? FindProperty(PropertyType type) => lt.Find(property => property.tp == type);

    public bool IsExist(params PropertyType[] types) => lt.Exists(property => types.Contains(property.tp));
}
