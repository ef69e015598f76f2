using VexoFrame.Sys;

namespace VexoFrame.Table;

/// <summary>Finds icons by name, in one atlas for each category.</summary>
public sealed class IconTable : SystemBehaviour<IconTable>
{
    /// <summary>Indexed by category.</summary>
    public AtlasInfo?[] m_atlasInfos = [];

    private readonly Dictionary<Category, InternalAtlasInfo> m_categories = [];
    private Sprite m_defSprite = null!;

    public enum Category
    {
        Icon,
        Shop,
        Ship,
    }

    public override void Initialize() => throw new NotImplementedException("The icon table is ready as soon as it wakes.");

    /// <summary>The icon of that name in any case, or a white square; null when the category has no atlas.</summary>
    public Sprite? GetIcon(string iconName, Category category)
    {
        if (m_atlasInfos.ElementAtOrDefault((int)category) is not { } atlas)
        {
            return null;
        }

        if (!m_categories.TryGetValue(category, out var cache))
        {
            cache = m_categories[category] = new InternalAtlasInfo(category, []);
        }

        var name = iconName.ToLowerInvariant();
        if (!cache.m_dict.TryGetValue(name, out var icon))
        {
            var path = $"{atlas.m_spriteAtlas}/{name}";
            icon = cache.m_dict[name] = Content.Exists($"art/{path}.svg") ? Sprite.Load(path) : m_defSprite;
        }

        return icon;
    }

    protected override void OnAwakeSingleton()
    {
        base.OnAwakeSingleton();
        m_defSprite = Sprite.Load("ui/white");
    }

    /// <param name="m_spriteAtlas">A folder of content/art.</param>
    public sealed record AtlasInfo(Category m_category, string m_spriteAtlas);

    private sealed record InternalAtlasInfo(Category m_category, Dictionary<string, Sprite> m_dict);
}
