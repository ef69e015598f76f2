using VexoFrame.Table;

namespace VexoFrame.UI;

// MessageBox takes text ids; the Indirect forms take texts that are ready to show.
public sealed partial class UIManager
{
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
        Instance.Open<UIMessage>(UIMessage.NAME, caption, message, callBack, buttonText);

    public static UIMessage? MessageBoxIndirect(
        string caption,
        string message,
        Action? leftButtonCallBack,
        string strLeftButton,
        Action? rightButtonCallBack,
        string strRightButton) =>
        Instance.Open<UIMessage>(UIMessage.NAME, caption, message, leftButtonCallBack, strLeftButton, rightButtonCallBack, strRightButton);
}
