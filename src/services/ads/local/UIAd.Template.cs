/*
 * Builds the node tree of the ad card and hands its changing parts to the UIAd layer. OnOpen fills
 * them from the tip, and ShowCountdown then drives the gauge and the seconds, so each of these
 * fields must be set here.
 */
namespace VexoFrame.Ads;

public sealed partial class UIAd
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var ad = root.Layer<UIAd>(Type.SystemPopup);
        root.Picture("backgrounds/loading").Stretched();
        root.Backdrop(0.45f);
        root.Panel("ui/pill", 640, 104).At(380, -130, Anchors.TOP_LEFT).With(pill =>
        {
            pill.Picture("icons/info", 64).At(62, 0, Anchors.LEFT);
            pill.Label("ad_placeholder", TextStyle.LIGHT with { Size = 52 }).At(36, 0).Sized(490, 80);
        });
        // Works from the start. Closing before the time is up makes OnDestroy report false, which
        // earns no reward.
        root.CloseButton(ad.Close).At(-130, -130, Anchors.TOP_RIGHT);

        var card = ad.Springs(root.AddChild("Card").At(0, -30));
        card.Picture("characters/morvane_wave", 560).At(0, 880).Bobbing();
        card.Frame(1380).At(0, -40).With(frame =>
        {
            ad.m_headline = frame.Ribbon();
            frame.Panel("ui/panel", 980, 720).At(0, 170).With(stage =>
            {
                stage.Rays(520).At(0, 90);
                ad.m_picture = stage.Icon(340).At(0, 90).Pulsing();
                // Left empty here; OnOpen adds one picture for each piece of the recipe.
                ad.m_recipe = stage.Row(16).At(0, -235);
            });
            ad.m_body = frame.Field(TextStyle.BODY).At(0, -390).Sized(980, 320);
        });

        // OnOpen switches this off for a card that gives no reward.
        ad.m_rewardHint = root.Label("ad_reward_hint", TextStyle.OUTLINED with { Size = 60 }).At(0, -880).Sized(1240, 150);
        // Fills as time passes: 2 of 5 seconds gives 0.4.
        ad.m_gauge = root.Gauge(70, -1040, 900);
        ad.m_seconds = root.Picture("ui/medallion", 200).At(-440, -1040).Node
            .Field(TextStyle.OUTLINED with { Size = 96 }).Sized(150, 140);
    });
}
