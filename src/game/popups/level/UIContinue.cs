namespace VexoM3;

public sealed class UIContinue : UILayer
{
    public static readonly Template TEMPLATE = new("Continue", root => root.Layer<UIContinue>(Type.Popup));

    public Action<ContinueType, int>? OnContinueCallback { get; set; }

    public Action? OnGiveUpCallback { get; set; }

    public static UIContinue OPEN(LevelData.Mode mode, int level, ContinueType type, int count) => UIManager.Instance.Open<UIContinue>("Continue", mode, level, type, count)!;
}
