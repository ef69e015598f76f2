namespace VexoM3;

public sealed partial class ContentsSetting
{
    public SlotInfo[] m_slotInfos = [];

    public Template? GetPropertyPrefab(PropertyType type)
    {
        if (!m_slotDict.TryGetValue(type, out SlotInfo? info))
        {
            Log.Error("The prefab of the specified slot type could not be found. type: " + type);
        }

        return info?.m_prefab;
    }

    /// <summary>A kind of cell property and its template.</summary>
    public sealed class SlotInfo(PropertyType type, Template prefab)
    {
        public PropertyType m_type = type;
        public Template m_prefab = prefab;
    }
}
