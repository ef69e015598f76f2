/*
 * Lays out the native ad panel and hands its parts to the NativeBanner on the root, which fills
 * them when an ad is available.
 */
namespace VexoFrame.Ads;

public sealed partial class NativeBanner
{
    /// <summary>As wide as a popup's frame, and 340 high.</summary>
    public static readonly Template TEMPLATE = new("NativeBanner", root =>
    {
        var banner = root.Sized(Popups.FRAME_WIDTH, 340).Add<NativeBanner>();
        // The group is hidden rather than the root, so the component stays active and can reveal
        // it.
        var group = banner.m_bannerGroup = root.Picture("ui/panel").Stretched().Hidden().Node;

        var stand = group.AddChild("Picture").At(-455, 25).Sized(210, 210);
        stand.AddChild(new Image("ui/glow") { Color = Palette.AMBER.Light.WithAlpha(0.6f) }).Sized(300, 300);
        banner.m_mainImage = stand.Icon(210);
        // Shapes the picture within its 210 by 210 stand: a ratio of 2 gives 210 by 105.
        banner.m_ratioFitter = banner.m_mainImage.Node.Add<AspectRatioFitter>();

        var headline = TextStyle.GOLD with { Size = 58, Align = TextAlign.Left };
        banner.m_headlineText = group.Field(headline).At(25, 108).Sized(690, 76);
        banner.m_bodyText = group.Field(TextStyle.LIGHT with { Size = 48, Align = TextAlign.Left }).At(25, 10).Sized(690, 124);
        banner.m_adChoiceImage = group.Icon(52).At(-540, -110);
        group.Label("ad_placeholder", TextStyle.NOTE with { Color = Palette.NIGHT.Palest, Align = TextAlign.Left })
            .At(-160, -110).Sized(680, 60);

        banner.m_iconImage = group.Icon(170).At(475, 50);
        // It has no handler of its own: Fill registers the node with the ad as its call to action.
        var button = group.Button(null, ButtonColor.Blue).Named(UIAd.NAME).At(420, -100).Sized(460, 140).Scaled(0.68f);
        (banner.m_callToActionButton, banner.m_callToActionText) = (button.Node, button.Caption);
    });
}
