namespace VexoM3;

/// <summary>A line of text that shows for a moment above everything, and takes no clicks.</summary>
public sealed class UISimpleNoti : UITimedNotice
{
    public const string NAME = "SimpleNoti";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var notice = root.Layer<UISimpleNoti>(Type.Floating);
        (notice.m_openClipName, notice.m_closeClipName) = ("notice", "");
        notice.Springs(root.Panel("ui/panel", 1280, 280).At(0, 120).Node).With(panel =>
        {
            panel.Bat(250).At(-490, 0);
            notice.m_notiText = panel.Field(TextStyle.LIGHT).At(110, 0).Sized(920, 210);
        });
    });

    private Text m_notiText = null!;

    /// <param name="text">Shown as it is, so already in the player's language.</param>
    public static UISimpleNoti OPEN(string text) => Open<UISimpleNoti>(NAME, text);

    protected override void OnOpen()
    {
        base.OnOpen();
        m_notiText.Value = Argument<string>(0) ?? "";
    }
}
