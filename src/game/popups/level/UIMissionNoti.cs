namespace VexoM3;

public sealed class UIMissionNoti : UILayer
{
    public static readonly Template TEMPLATE = new("MissionNoti", root => root.Layer<UIMissionNoti>(Type.Popup));

    public static UIMissionNoti OPEN(LevelData level) => UIManager.Instance.Open<UIMissionNoti>("MissionNoti", level)!;

    protected override void OnFirstFrame() => Delay(0.1f, Close);
}
