namespace VexoM3;

/// <summary>Covers the HUD while an item is aimed, and leaves the board between its two frames open to clicks.</summary>
public sealed class UIUseItem : UIGameLayer
{
    public const string NAME = "UseItem";

    private const float TOP_TRAVEL = 450;
    private const float BOTTOM_TRAVEL = 350;
    private const float SLIDE_SECONDS = 0.3f;

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var panel = root.Layer<UIUseItem>();
        panel.m_closeByBackkey = true;
        (panel.m_openAnimationDuration, panel.m_closeAnimationDuration) = (SLIDE_SECONDS, SLIDE_SECONDS);

        // The frames slide by themselves, so the layer's own motion goes to an empty node.
        panel.m_contentTransform = root.AddChild("Still");
        panel.m_topFrame = Frame(root, height: 640).At(0, 1090 + TOP_TRAVEL).With(top =>
        {
            top.Rays(520).At(-470, -70);
            panel.m_itemInfo = ItemInfo.Picture(top, 320).At(-470, -70).Swaying(8, seconds: 1.4f);
            panel.m_itemInfo.m_nameText = top.Field(TextStyle.GOLD with { Size = 100 }).At(190, 40).Sized(900, 140);
            panel.m_itemInfo.m_descText = top.Field(TextStyle.LIGHT).At(190, -130).Sized(900, 190);
        });
        panel.m_botFrame = Frame(root, height: 480).At(0, -1180 - BOTTOM_TRAVEL).With(bottom =>
        {
            bottom.Label("use_item_hint", TextStyle.LIGHT with { Size = 68 }).At(-230, 70).Sized(820, 200);
            bottom.Button(panel.Close, ButtonColor.Red, "cancel").At(440, 66).Sized(440, 180);
        });
    });

    private static UIUseItem? s_instance;

    private ItemInfo m_itemInfo = null!;
    private Node m_topFrame = null!;
    private Node m_botFrame = null!;
    private Vector3 m_topPosition;
    private Vector3 m_botPosition;

    public static UIUseItem? Instance => s_instance;

    public static UIUseItem? Show(ItemType type)
    {
        // A panel that is still sliding away would only be brought to the top, and leave the new item without a way to cancel.
        if (UIManager.Instance.Find(NAME) is { IsClosing: true } leaving)
        {
            UIManager.Instance.OnClose(leaving);
        }

        return s_instance = Open<UIUseItem>(NAME, type);
    }

    public static void Hide() => Dismiss(ref s_instance);

    public override void Close()
    {
        if (!IsClosing)
        {
            Slide(share: 0, Ease.InBack);
        }

        s_instance = null;
        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_itemInfo.SetItem(Argument<ItemType>(0));
        (m_topPosition, m_botPosition) = (m_topFrame.LocalPosition, m_botFrame.LocalPosition);
        Slide(share: 1, Ease.OutBack);
    }

    private static Node Frame(Node root, float height) =>
        root.AddChild(new Image("ui/panel") { RaycastTarget = true }).Sized(1560, height).Node;

    private void Slide(float share, Ease ease)
    {
        m_topFrame.LocalMoveTo(m_topPosition - Vector3.UnitY * TOP_TRAVEL * share, SLIDE_SECONDS).SetEase(ease);
        m_botFrame.LocalMoveTo(m_botPosition + Vector3.UnitY * BOTTOM_TRAVEL * share, SLIDE_SECONDS).SetEase(ease);
    }
}
