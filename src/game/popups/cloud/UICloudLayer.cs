using VexoFrame;

namespace VexoM3;

/// <summary>A step of joining the device's record and the cloud's.</summary>
public abstract class UICloudLayer : UIGameLayer
{
    /// <summary>Writes the device's record over the cloud's, holding the screen until it is known whether that worked.</summary>
    protected static void Upload(Action<bool> onEnded)
    {
        UIManager.Instance.ShowProgress(true);
        MainScene.Instance.SaveToCloud(isForced: true, isWritten =>
        {
            UIManager.Instance.ShowProgress(false);
            onEnded(isWritten);
        });
    }

    /// <summary>
    /// Tells the player how the sync went, in the text given, with its argument if it takes one, or the usual text. One that
    /// failed leaves them signed out.
    /// </summary>
    protected static UIMessage Report(bool isConnected, string? textId = null, string? argument = null)
    {
        if (!isConnected)
        {
            CloudService.Instance.SignOut();
        }

        EventMessenger.Broadcast(Message.UpdateCloudState);
        textId ??= isConnected ? "cloud_connected" : "cloud_load_error";
        return (argument is null
            ? UIManager.MessageBox("noti", textId)
            : UIManager.MessageIndirect("noti", TextTable.FormattedLocalize(textId, argument)))!;
    }
}
