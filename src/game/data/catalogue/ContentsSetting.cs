namespace VexoM3;

/// <summary>The catalogue of the game's content and tuning. Each of its files holds one topic, with the shipped values.</summary>
public sealed partial class ContentsSetting : IContentCatalogue
{
    private static ContentsSetting? s_instance;

    public LevelManager m_levelManager = LevelManager.Instance;

    private Dictionary<Elements.Type, ElementInfo> m_elementDict = [];
    private Dictionary<PropertyType, SlotInfo> m_slotDict = [];
    private Dictionary<ItemType, ItemDef> m_itemDict = [];

    /// <summary>A new catalogue becomes the one in use.</summary>
    public ContentsSetting() => s_instance = this;

    public static ContentsSetting Instance => s_instance ??= new ContentsSetting();

    /// <summary>Builds the lookups and hands the named effects to the sound manager.</summary>
    public void Initialize()
    {
        m_elementDict = BuildLookup("element", m_elementInfos, info => info.m_type);
        m_slotDict = BuildLookup("slot", m_slotInfos, info => info.m_type);
        m_itemDict = BuildLookup("item", m_itemList, item => item.m_type);
        InitNamedSfx();
    }

    /// <summary>Of two entries for one kind, the first holds.</summary>
    private static Dictionary<TKind, TEntry> BuildLookup<TKind, TEntry>(string noun, IList<TEntry> entries, Func<TEntry, TKind> kindOf)
        where TKind : notnull
    {
        if (entries.Count == 0)
        {
            Log.Error($"The {noun} list is empty.");
        }

        Dictionary<TKind, TEntry> lookup = [];
        foreach (TEntry entry in entries)
        {
            if (!lookup.TryAdd(kindOf(entry), entry))
            {
                Log.Error($"The same {noun} type is already registered.");
            }
        }

        return lookup;
    }
}
