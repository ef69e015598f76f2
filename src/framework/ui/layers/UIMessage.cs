/*
 * Shows a caption and a message above one or two buttons. TEMPLATE builds the box and wires the
 * buttons, and OnOpen fills in texts, labels and actions from the arguments. A click closes the
 * box and then runs the action kept for that button.
 */
namespace VexoFrame.UI;

/// <summary>The message box. Its arguments are caption and message, then a callback and a label for each of one or two buttons.</summary>
public sealed class UIMessage : UILayer
{
    public const string NAME = "Message";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var box = root.Layer<UIMessage>();
        box.m_closeByBackkey = true;
        root.Backdrop();
        box.m_contentTransform = root.Frame(height: 940).With(frame =>
        {
            box.m_captionText = frame.Ribbon();
            box.m_messageText = frame.Field(TextStyle.BODY).At(0, 70).Sized(960, 420);
            frame.Row(spacing: 40).At(0, -270).With(row =>
            {
                box.m_leftButton = row.Button(box.OnLeftButton, ButtonColor.Green);
                box.m_rightButton = row.Button(box.OnRightButton, ButtonColor.Amber);
            });
        });
    });

    private Text m_captionText = null!;
    private Text m_messageText = null!;
    private Button m_leftButton = null!;
    private Button m_rightButton = null!;
    private Action? m_leftAction;
    private Action? m_rightAction;

    public void OnLeftButton()
    {
        // Closing only begins here: the box is already marked as closing and takes no more clicks
        // when the action runs, but it is still animating out.
        Close();
        m_leftAction?.Invoke();
    }

    public void OnRightButton()
    {
        Close();
        m_rightAction?.Invoke();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_captionText.Value = Argument<string>(0) ?? "";
        m_messageText.Value = Argument<string>(1) ?? "";
        // Null arguments count too: caption, message, null and "OK" make 4, so the right button is
        // hidden and the left one, labelled "OK", only closes the box.
        if (Arguments.Length is 4 or 6)
        {
            m_rightButton.Node.SetActive(Arguments.Length == 6);
            (m_leftAction, m_leftButton.Caption.Value) = (Argument<Action>(2), Argument<string>(3) ?? "");
            (m_rightAction, m_rightButton.Caption.Value) = (Argument<Action>(4), Argument<string>(5) ?? "");
        }
    }
}
