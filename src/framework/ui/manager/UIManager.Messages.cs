using VexoFrame.Table;

namespace VexoFrame.UI;

// MessageBox takes text ids; the Indirect forms take texts that are ready to show.
public sealed partial class UIManager
{
    private readonly Queue<(UIMessage Box, object?[] Args)> m_waitingMessages = [];
    private UIMessage? m_firstMessage;

    public static UIMessage? MessageBox(string caption, string message) => MessageBox(caption, message, null, "confirm");

    /// <summary>The caption is a text id, the message a finished text.</summary>
    public static UIMessage? MessageIndirect(string caption, string message) =>
        MessageBoxIndirect(TextTable.Localize(caption), message, null, TextTable.Localize("confirm"));

    public static UIMessage? MessageBox(string caption, string message, Action? callBack, string buttonText) =>
        MessageBoxIndirect(TextTable.Localize(caption), TextTable.Localize(message), callBack, TextTable.Localize(buttonText));

    public static UIMessage? MessageBox(
        string caption,
        string message,
        Action? leftButtonCallBack,
        string strLeftButton,
        Action? rightButtonCallBack,
        string strRightButton) =>
        MessageBoxIndirect(
            TextTable.Localize(caption),
            TextTable.Localize(message),
            leftButtonCallBack,
            TextTable.Localize(strLeftButton),
            rightButtonCallBack,
            TextTable.Localize(strRightButton));

    public static UIMessage? MessageBoxIndirect(string caption, string message, Action? callBack, string buttonText) =>
        Instance.OpenMessage(caption, message, callBack, buttonText);

    public static UIMessage? MessageBoxIndirect(
        string caption,
        string message,
        Action? leftButtonCallBack,
        string strLeftButton,
        Action? rightButtonCallBack,
        string strRightButton) =>
        Instance.OpenMessage(caption, message, leftButtonCallBack, strLeftButton, rightButtonCallBack, strRightButton);

    /// <summary>
    /// Lets no other message box take this one's place while it is open: one asked for meanwhile opens with its own texts and
    /// callbacks once this one is closed, where it would otherwise be this box brought to the top.
    /// </summary>
    public void ShowOthersAfter(UIMessage box) => m_firstMessage = box;

    private UIMessage? OpenMessage(params object?[] args)
    {
        if (m_firstMessage is not { } first || !m_popupLayerStack.Contains(first))
        {
            return Open<UIMessage>(UIMessage.NAME, args);
        }

        // Made at once, so that the caller can set its callbacks on it, and kept where nothing draws it.
        if (Create(UIMessage.NAME) is not UIMessage box)
        {
            return null;
        }

        box.Node.SetActive(false);
        box.Node.SetParent(m_popupStorage, keepWorld: false);
        m_waitingMessages.Enqueue((box, args));
        return box;
    }

    /// <summary>The next box that waited, once no message box is open.</summary>
    private void ShowWaitingMessage()
    {
        while (!IsOpen(UIMessage.NAME) && m_waitingMessages.TryDequeue(out var waiting))
        {
            // Its caller may have closed it before its turn.
            if (waiting.Box.IsLive() && !waiting.Box.IsClosing)
            {
                Show(waiting.Box, waiting.Args);
            }
        }
    }
}
