/*
 * Supplies only the name and the two lines of text on the band; how the notice behaves is
 * inherited from UIStartNotice.
 */
namespace VexoM3;

/// <summary>Opens an arcade run.</summary>
public sealed class UIArcadeNoti : UIStartNotice
{
    public const string NAME = "ArcadeNoti";

    public static readonly Template TEMPLATE = new(NAME, root => root.Layer<UIArcadeNoti>().DressBand(height: 480).With(band =>
    {
        band.Label("lobby_arcade", TextStyle.GOLD).At(0, 100);
        band.Label("arcade_notice", TextStyle.LIGHT).At(0, -80).Sized(1240, 190);
    }));

    public static UIArcadeNoti OPEN() => Open<UIArcadeNoti>(NAME);
}
