namespace VexoM3;

public sealed class UIArcadeNoti : UILayer
{
    public static readonly Template TEMPLATE = new("ArcadeNoti", root => root.Layer<UIArcadeNoti>(Type.Popup));

    public static UIArcadeNoti OPEN() => UIManager.Instance.Open<UIArcadeNoti>("ArcadeNoti")!;

    protected override void OnFirstFrame() => Delay(0.1f, Close);
}
