namespace VexoM3;

public sealed class UIMovesGuide : UILayer
{
    public static readonly Template TEMPLATE = new("MovesGuide", root => root.Layer<UIMovesGuide>(Type.Popup));

    public static bool IsAlreadyOpened { get; set; }

    public static UIMovesGuide OPEN()
    {
        IsAlreadyOpened = true;
        return UIManager.Instance.Open<UIMovesGuide>("MovesGuide")!;
    }

    protected override void OnFirstFrame() => Delay(0.1f, Close);
}
