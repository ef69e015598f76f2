using VexoFrame.UI;

namespace Mirelume.Tests;

public class MapTests : SceneTest
{
    private static MapController Map => Find<MapController>();

    [Fact]
    public void ALevelOutOfServiceHasNoNodeToWalkTo()
    {
        Launch(cleared: 10);
        LevelManager.Instance.m_serviceLevel = 10;
        GoToLobby(LobbyMode.Next, 11);
        Host.Run(3);

        Assert.Null(Map.FindLevel(11));
        Assert.False(MapController.IsBusy);
        Assert.False(UIManager.Instance.IsModalOpen);
    }

    [Fact]
    public void OnlyLevelsThatAreReachedCanBeSelected()
    {
        Launch(cleared: 2);
        GoToLobby();
        Host.Run(1);
        Host.Click(Map.FindLevel(4)!.Node);
        Assert.False(Game.IsOpen("Mission"));

        Host.Click(Map.FindLevel(2)!.Node);
        Assert.Contains("Level 2", TextsOf("Mission"));
    }

    [Fact]
    public void PagesAreBuiltAsTheyComeIntoViewAndTheMarkerLeadsBack()
    {
        Launch(cleared: 1);
        GoToLobby();
        Host.Run(1);
        Assert.Single(Map.Node.GetAllInChildren<MapPageContents>(includeInactive: true));

        Find<ScrollView>().OnWheel(notches: 100);
        Host.Run(3);
        Assert.Equal([41], Map.Node.GetAllInChildren<MapPageContents>().Select(page => page.StartLevel));

        Host.Click(Find<LevelIndicator>().Node.Find("OnClick")!);
        Host.Run(1);
        Assert.Equal(-3, Map.FindLevel(2)!.Node.Position.Y, 0.5);
    }

    [Fact]
    public void AWaitingMarkerHidesNoLevelInView()
    {
        Launch(cleared: 20);
        GoToLobby();
        Host.Run(1);
        var marker = Find<LevelIndicator>().Node;
        var pin = marker.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "map/marker");
        var (waits, hidden) = (0, new List<string>());
        foreach (var notches in Enumerable.Repeat(-1f, 12).Concat(Enumerable.Repeat(1f, 40)))
        {
            Find<ScrollView>().OnWheel(notches);
            Host.Run(0.6);
            if (marker.Find("OnClick")!.Require<Button>().Interactable)
            {
                waits++;
                var stones = Map.Node.GetAllInChildren<LevelInfo>().SelectMany(level => level.Node.GetAllInChildren<Image>())
                    .Where(image => image is { Enabled: true, Sprite.Name: var name } && name.StartsWith("map/node_") && !name.EndsWith("glow"));
                hidden.AddRange(stones.Where(stone => Overlaps(pin, stone)).Select(stone => $"{Show(Drawn(stone))} under {Show(Drawn(pin))}"));
            }
        }

        Assert.True(waits > 20, $"the marker waited at an edge {waits} times");
        Assert.Empty(hidden);
    }

    [Fact]
    public void EpisodeSignsPassBesideTheLobbysButtonsOnTheLeft()
    {
        Launch(cleared: 20);
        GoToLobby();
        Host.Run(1);
        var tiles = Game.Find("Lobby")!.Layer.Node.Find("Features")!.GetAllInChildren<Button>().Select(tile => Spanned(tile.Node));
        var reach = tiles.Where(tile => tile.X < 0).Max(tile => tile.Max.X);
        ((int[])[1, 21, 41]).ToList().ForEach(first => Map.FindLevel(first));

        var signs = Map.Node.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Sprite?.Name == "map/sign").ToList();

        Assert.Equal(3, signs.Count);
        Assert.All(signs, sign => Assert.True(Spanned(sign.Node).X > reach, $"a sign reaches {Spanned(sign.Node).X} under the buttons, which reach {reach}"));
    }

    private static string Show(Rect r) => $"({r.X:f2}, {r.Y:f2}, {r.Width:f2}, {r.Height:f2})";

    private static bool Overlaps(Image a, Image b) => Drawn(a).Intersect(Drawn(b)) is { Width: > 0, Height: > 0 };

    private static Rect Spanned(Node node) => Rect.Around(node.Position.XY, node.Size * node.WorldScale.XY);

    /// <summary>Where a picture shows: its art fitted in its rectangle.</summary>
    private static Rect Drawn(Image image)
    {
        var (size, art) = (image.Node.Size, image.Sprite!.Size);
        return Rect.Around(image.Node.Position.XY, art * Math.Min(size.X / art.X, size.Y / art.Y) * image.Node.WorldScale.XY);
    }
}
