namespace VexoM3;

public sealed partial class ContentsSetting
{
    public ElementInfo[] m_elementInfos = [];

    /// <summary>The piggy coin that a piece may carry.</summary>
    public Template? m_coinPrefab;

    public Template? FindElementPrefab(Elements.Type type)
    {
        if (type == Elements.Type.None)
        {
            return null;
        }

        if (!m_elementDict.TryGetValue(type, out ElementInfo? info))
        {
            Log.Warning("The prefab of the specified element type could not be found - type:" + type);
        }

        return info?.m_prefab;
    }

    /// <summary>A kind of piece and its template.</summary>
    public sealed class ElementInfo(Elements.Type type, Template prefab)
    {
        public Elements.Type m_type = type;
        public Template m_prefab = prefab;
    }
}
