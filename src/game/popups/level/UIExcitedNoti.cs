namespace VexoM3;

public sealed class UIExcitedNoti : UILayer
{
    public static readonly Template TEMPLATE = new("ExcitedNoti", root => root.Layer<UIExcitedNoti>(Type.Floating));



    protected override void OnFirstFrame() => Delay(0.1f, Close);
}
