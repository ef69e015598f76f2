namespace VexoM3;

/// <summary>An episode's place on the map. Its page is built when first needed, and hidden while it is out of view.</summary>
public sealed class MapPageContainer(int episode) : Component
{
    private readonly int m_startLevel = (episode - 1) * MapLayout.LEVELS_PER_EPISODE + 1;
    private readonly int m_endLevel = episode * MapLayout.LEVELS_PER_EPISODE;
    private MapPageContents? m_mapPageContents;

    private MapPageContents Page => m_mapPageContents ??= MapPageContents.AddTo(Node, m_startLevel, episode);

    /// <summary>What the page's nodes and sign cover while it is shown; nothing while it is hidden or not yet built.</summary>
    public IEnumerable<Rect> ShownFootprints => m_mapPageContents is { Node.ActiveInHierarchy: true } page ? page.Footprints : [];

    public IEnumerable<Rect> ShownNumbers => m_mapPageContents is { Node.ActiveInHierarchy: true } page ? page.Numbers : [];

    public LevelInfo? FindLevel(int level) => level >= m_startLevel && level <= m_endLevel ? Page.FindLevel(level) : null;

    protected override void OnLateFrame()
    {
        var pagesAway = Math.Abs(Node.Position.Y) / (Node.Size.Y * Canvas.UNIT);
        if (pagesAway <= 2)
        {
            MapLayout.EpisodeOf(m_startLevel).Picture.Prefetch();
        }

        var isInView = pagesAway <= 1;
        (isInView ? Page : m_mapPageContents)?.Node.SetActive(isInView);
    }
}
