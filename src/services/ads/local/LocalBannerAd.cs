/*
 * Draws the banner of the placeholder network. Load only asks whether the network is working, and
 * nothing is built until ShowAtBottom takes the next tip and hangs a new view under the network's
 * node. Hide and Destroy both take that view down, and a later ShowAtBottom builds another.
 */
namespace VexoFrame.Ads;

/// <summary>A strip along the bottom of the screen, with a new tip each time it appears.</summary>
internal sealed class LocalBannerAd(LocalAds network) : IBannerAd
{
    private const float HEIGHT = 130;
    private const int ABOVE_THE_INTERFACE = 100;

    private Node? m_view;

    public void Load(Action onLoaded, Action<string> onFailed) => network.Load(onLoaded, onFailed);

    public void ShowAtBottom()
    {
        // Takes down a strip that is still up, since overwriting m_view would leave it on the
        // screen with nothing to remove it.
        Hide();
        var tip = network.NextTip();
        m_view = new Template("Banner", root => Dress(root, tip)).Instantiate(network.Node);
    }

    public void Hide()
    {
        m_view?.Hidden().Destroy();
        // Forgetting the view makes a second Hide, or a Destroy after it, do nothing.
        m_view = null;
    }

    public void Destroy() => Hide();

    private static void Dress(Node root, AdTip tip)
    {
        root.Add(new Canvas { SortingOrder = ABOVE_THE_INTERFACE });
        var strip = root.AddChild(new Image { Color = Palette.NIGHT.Deep, RaycastTarget = true }, "Strip")
            .At(0, HEIGHT / 2, Anchors.BOTTOM).Sized(Screen.WIDTH, HEIGHT).Node;
        strip.AddChild(new Image { Color = Palette.AMBER.Main }, "Rim").At(0, -3, Anchors.TOP).Sized(Screen.WIDTH, 6);
        strip.Picture(tip.Picture, 104).At(-640, -2);
        strip.Field(TextStyle.LIGHT with { Size = 48, Align = TextAlign.Left }, tip.Body).At(-110, -2).Sized(900, 118);
        strip.Label("ad_placeholder", TextStyle.NOTE with { Color = Palette.NIGHT.Palest }).At(535, -2).Sized(320, 118);
    }
}
