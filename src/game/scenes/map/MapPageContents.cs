namespace VexoM3;

/// <summary>One episode of the map: its picture, its sign and its levels.</summary>
public sealed class MapPageContents : Component
{
    private readonly List<LevelInfo> m_levelInfos = [];
    private Node m_episodeSign = null!;

    public int StartLevel { get; private init; }

    public int EndLevel => StartLevel + m_levelInfos.Count - 1;

    public static MapPageContents AddTo(Node container, int startLevel, int episode)
    {
        var layout = MapLayout.EpisodeOf(startLevel);
        var page = container.AddChild(new MapPageContents { StartLevel = startLevel });

        // A little too tall, so that neighbours overlap and no gap shows between them.

        // At its natural size, which is the one prefetched, and enlarged a little to overlap its neighbours.
        page.Node.AddChild(new Image(layout.Picture)).Scaled(1.002f);
        // Narrow enough to pass right of the lobby's buttons that hang down the left edge, whatever the scroll.
        page.m_episodeSign = page.Node.Panel("map/sign", 400, 210).At(-315, -1440).With(sign =>
        {
            sign.Field(TextStyle.LIGHT with { Size = 48, Color = Palette.AMBER.Light }, $"EPISODE {episode}").At(0, 36).Sized(340, 60);
            sign.Label(layout.NameId, HudParts.SIGN).At(0, -22).Sized(340, 72).Wrap = false;
        }).Node;
        foreach (var place in layout.Places)
        {
            var stone = LevelInfo.TEMPLATE.Instantiate(page.Node).At(place.X, place.Y).Require<LevelInfo>();
            page.m_levelInfos.Add(stone);
            stone.SetLevel(page.EndLevel, LevelData.Mode.Normal);
        }

        return page;
    }

    /// <summary>What the page's nodes and its sign cover, in the world.</summary>
    public IEnumerable<Rect> Footprints => m_levelInfos.Select(node => node.Footprint).Where(footprint => footprint.Width > 0)
        .Append(Rect.Around(m_episodeSign.Position.XY, m_episodeSign.Size * m_episodeSign.WorldScale.XY));

    /// <summary>Where the page's level numbers show, in the world.</summary>
    public IEnumerable<Rect> Numbers => m_levelInfos.Select(node => node.NumberArea).Where(number => number.Width > 0);

    public LevelInfo? FindLevel(int level) => m_levelInfos.ElementAtOrDefault(level - StartLevel);
}
