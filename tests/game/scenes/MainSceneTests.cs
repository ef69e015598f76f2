using System.Globalization;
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

    /// <summary>
    /// The coins are granted and saved before they fly: the counter climbs from the amount before, by the remainder at once
    /// and then by a part at each landing, the buttons come back once the last has landed, and nothing is credited again.
    /// </summary>
    [Theory]
    [InlineData(25, 305, true)]
    [InlineData(7, 307, false)]
    public void ACollectorShowsCoinsThatTheRecordHoldsAsTheyLandAndCreditsNone(int amount, int atOnce, bool climbs)
    {
        Launch();
        Player.Instance.m_gamePoints = 300 + amount;
        var counter = GamePoints.Build(Spawn(new Image()).Node);
        var collector = counter.Node.Add(new CoinCollector { m_destAnchor = counter });
        var button = Spawn(new Button());
        collector.Claim(amount, null, null, button);
        List<string> seen = [counter.m_text!.Value];
        bool Watch()
        {
            if (counter.m_text.Value != seen[^1])
            {
                seen.Add(counter.m_text.Value);
            }

            return button.Interactable;
        }

        // The coins are held up, so that they land well after the claim's own second of waiting.
        Host.RunUntil(Watch, 0.5);
        CollectManager.Instance.Node.SetActive(false);
        Host.RunUntil(Watch, 2);
        Assert.False(button.Interactable);
        CollectManager.Instance.Node.SetActive(true);
        Assert.True(Host.RunUntil(Watch));

        int[] counts = [.. seen.Select(text => int.Parse(text, CultureInfo.InvariantCulture))];
        Assert.Equal((atOnce, 300 + amount), (counts[0], counts[^1]));
        Assert.Equal(counts.Order(), counts);
        Assert.Equal(climbs, counts.Length > 2);
        Assert.Equal(300 + amount, Player.GamePoints);
    }
}
