namespace VexoM3;

public sealed class UIItemUnlocked : UILayer
{
    public static readonly Template TEMPLATE = new("ItemUnlocked", root => root.Layer<UIItemUnlocked>(Type.Popup));

    public static UIItemUnlocked OPEN(ItemType item, int count) => UIManager.Instance.Open<UIItemUnlocked>("ItemUnlocked", item, count)!;

    protected override void OnFirstFrame() => Delay(0.1f, Close);
}
