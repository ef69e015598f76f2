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
}
