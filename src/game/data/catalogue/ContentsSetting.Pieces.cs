namespace VexoM3;

public sealed partial class ContentsSetting
{
    public ElementInfo[] m_elementInfos = PieceTemplates.All();

    /// <summary>The piggy coin that a piece may carry.</summary>
    public Template m_coinPrefab = Coin.TEMPLATE;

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

    /// <summary>An inactive sample of the kind, for reading its authored values.</summary>
    public Element? FindElement(Elements.Type type) =>
        FindElementPrefab(type) is { } template ? m_elementDict[type].m_sample ??= template.Build().Get<Element>() : null;

    /// <summary>A kind of piece and its template.</summary>
    public sealed class ElementInfo(Elements.Type type, Template prefab)
    {
        public Elements.Type m_type = type;
        public Template m_prefab = prefab;
        internal Element? m_sample;
    }
}
