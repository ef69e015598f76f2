/*
 * Builds the map from the bottom up: a foot, one page container for each episode, and a summit,
 * all inside one tall content node that the view scrolls. LayOutPages sizes and fills that content
 * before the ScrollView takes it, and the pin is added to it last. The containers start empty and
 * build their pages when needed.
 */
namespace VexoM3;

public sealed partial class MapController
{
    private const float FOOT_HEIGHT = 500;
    private const float SUMMIT_HEIGHT = 900;

    public static readonly Template TEMPLATE = new("Map", root =>
    {
        var map = root.Add<MapController>();
        root.Add(new Canvas { SortingLayer = SortingLayer.Default });
        var view = root.AddChild(new HitArea(), "View").Stretched().Node;
        var content = view.AddChild("Content").With(map.LayOutPages);
        map.m_scrollRect = view.Add(new ScrollView(content));
        // These hang from the root, not the content, so they stay put while the map scrolls and
        // the pin's height is compared with them.
        var (top, bottom) = (root.AddChild("Top").At(0, 1000), root.AddChild("Bottom").At(0, -980));
        map.m_indicator = LevelIndicator.AddTo(content, map, top, bottom);

        root.Fireflies(26);
        root.PassingBat(y: 620, size: 150, seconds: 23, heading: 1);
        root.PassingBat(y: -380, size: 130, seconds: 37, heading: -1);
    });

    /// <summary>Stacks as many episodes as the level list fills, from the bottom up, and starts the view at the bottom.</summary>
    private void LayOutPages(Node content)
    {
        var count = MapLayout.EpisodeNumberOf(LevelManager.Instance.GetMaxLevel(LevelData.Mode.Normal));
        var height = FOOT_HEIGHT + count * MapLayout.EPISODE_HEIGHT + SUMMIT_HEIGHT;
        // Raised by half of what exceeds the screen, which brings the two bottom edges together.
        content.Sized(MapLayout.WIDTH, height).At(0, (height - Screen.HEIGHT) / 2);
        // Measured from the content's centre: with 10 episodes the height is 33400, so Seam(0) is
        // 500 - 16700 = -16200.
        float Seam(int episodesBelow) => FOOT_HEIGHT + episodesBelow * MapLayout.EPISODE_HEIGHT - height / 2;

        // Both ends reach a little under their neighbours, so that no gap shows at any zoom.
        content.Picture("map/foot").At(0, Seam(0) - FOOT_HEIGHT / 2).Scaled(1.01f);
        content.Picture("map/summit").At(0, Seam(count) + SUMMIT_HEIGHT / 2).Scaled(1.01f);
        for (var i = 0; i < count; i++)
        {
            var page = content.AddChild(new MapPageContainer(episode: i + 1));
            m_pages.Add(page.Sized(MapLayout.WIDTH, MapLayout.EPISODE_HEIGHT).At(0, Seam(i) + MapLayout.EPISODE_HEIGHT / 2));
        }

        // Starts at 1, so the foot's seam gets no clouds but the summit's does.
        for (var i = 1; i <= count; i++)
        {
            CloudDivider.TEMPLATE.Instantiate(content).At(0, Seam(i));
        }
    }
}
