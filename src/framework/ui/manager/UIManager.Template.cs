/*
 * Builds the manager's node tree and fills the fields that the rest of the class relies on, so the
 * manager has to be made from TEMPLATE. Later children are drawn over earlier ones, which makes
 * the order of the calls the order of the layers, with the fade on top.
 */
namespace VexoFrame.UI;

public sealed partial class UIManager
{
    public static readonly Template TEMPLATE = new("UIManager", root =>
    {
        var manager = root.Add<UIManager>();
        manager.m_canvas = root.Add<Canvas>();
        manager.m_hudLayer = root.AddChild("Hud").Stretched();
        manager.m_notificationLayer = root.AddChild("Notification").Stretched();
        manager.m_popupLayer = root.AddChild("Popup").Stretched();
        manager.m_floatingLayer = root.AddChild("Floating").Stretched();
        manager.m_systemPopupLayer = root.AddChild("SystemPopup").Stretched();
        // Hidden, so a message box parked here while it waits for its turn is not drawn.
        manager.m_popupStorage = root.AddChild("Storage").Stretched().Hidden();
        manager.m_blankProgressBar = root.AddChild<HitArea>(new(), "BlankProgress").Stretched().Hidden().Node;
        manager.m_systemProgressBar = root.Backdrop()
            .With(overlay => overlay.Picture("ui/spinner").Spinning(seconds: 1.2f)).Hidden().Node;
        manager.m_fadeController = root.AddChild(new Image { Color = Color.Black, RaycastTarget = true }, "Fade")
            .Stretched().Node.Add<FadeImage>().Hidden();
        // OpenMessage creates its box by name, so the template has to be registered before the
        // first message is asked for.
        RegisterTemplates(UIMessage.TEMPLATE);
    });

    private Canvas m_canvas = null!;
    private Node m_hudLayer = null!;
    private Node m_popupLayer = null!;
    private Node m_systemPopupLayer = null!;
    private Node m_notificationLayer = null!;
    private Node m_floatingLayer = null!;
    private Node m_popupStorage = null!;
    private Node m_blankProgressBar = null!;
    private Node m_systemProgressBar = null!;
    private FadeImage m_fadeController = null!;
}
