namespace VexoM3;

public sealed class UILevelClear : UILayer
{
    public static readonly Template TEMPLATE = new("LevelClear", root => root.Layer<UILevelClear>(Type.Popup));

    public static UILevelClear OPEN() => UIManager.Instance.Open<UILevelClear>("LevelClear")!;
}
