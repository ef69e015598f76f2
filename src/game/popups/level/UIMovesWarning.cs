namespace VexoM3;

public sealed class UIMovesWarning : UILayer
{
    public static readonly Template TEMPLATE = new("MovesWarning", root => root.Layer<UIMovesWarning>(Type.Floating));

    public static UIMovesWarning OPEN(int moves) => UIManager.Instance.Open<UIMovesWarning>("MovesWarning", moves)!;

    protected override void OnFirstFrame() => Delay(0.1f, Close);
}
