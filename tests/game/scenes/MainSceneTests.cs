using VexoFrame.Ads;

namespace Mirelume.Tests;

public class MainSceneTests : SceneTest
{
    [Theory]
    [InlineData(9, false, 61, "-------")]
    [InlineData(9, true, 61, "XXXXXXX")]
    [InlineData(12, false, 61, "X--X--X")]
    [InlineData(12, false, 10, "X-----X")]
    [InlineData(40, false, 61, "X-X-X-X")]
    [InlineData(51, false, 61, "XXXXXXX")]
    [InlineData(51, false, 35, "X-X-X-X")]
    public void InterstitialsArePacedByLevelAndTime(int cleared, bool ignoreInterval, int secondsBetween, string expected)
    {
        App.Settings.Set("adUnitInterstitial", "test");
        Launch(cleared);
        var (shown, callbacks) = ("", 0);
        while (shown.Length < expected.Length)
        {
            var next = Host.Clock.Now + TimeSpan.FromSeconds(secondsBetween);
            MainScene.Instance.ShowInterstitial(() => callbacks++, ignoreInterval);
            shown += ADManager.Instance.IsFullScreenAdvertising ? "X" : "-";
            Host.Run(8);
            Host.Clock.Now = next;
        }

        Assert.Equal(expected, shown);
        Assert.Equal(expected.Length, callbacks);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(7)]
    public void AClaimSavesAfterItsLastCoinHasLanded(int amount)
    {
        Launch();
        var before = Player.GamePoints;
        var collector = Spawn(new CoinCollector { m_destAnchor = new Node() });
        var button = Spawn(new Button());
        collector.Claim(amount, null, null, button);

        // The coins are held up, so that they land well after the claim's own second of waiting.
        Host.Run(0.5);
        CollectManager.Instance.Node.SetActive(false);
        Host.Run(2);
        Assert.False(button.Interactable);
        CollectManager.Instance.Node.SetActive(true);
        Host.Run(3);

        Player.Load();
        Assert.True(button.Interactable);
        Assert.Equal(before + amount, Player.GamePoints);
    }
}
