using System.Collections;
using VexoFrame.Table;
using VexoFrame.UI;

namespace VexoFrame.Sys;

public sealed partial class SystemConfigure
{
    public string m_shareUrl = App.Settings.GetString("sharePage");

    /// <summary>Raised once the invitation is on the clipboard, so that the game can say so.</summary>
    public event Action? ShareCopied;

    /// <summary>Puts an invitation to the game on the clipboard, then calls back. The progress overlay covers the wait.</summary>
    public void ShareApps(Action? callback) => StartRoutine(ShareAppsImpl(callback));

    private IEnumerator ShareAppsImpl(Action? callback)
    {
        UIManager.Instance.ShowProgress(true, false);
        yield return Wait.EndOfFrame;

        // The overlay goes first, so that nothing that fails below can leave it up.
        UIManager.Instance.ShowProgress(false, false);
        App.Host.SetClipboard($"{TextTable.Localize("share_text")}\n{m_shareUrl}".TrimEnd());
        ShareCopied?.Invoke();
        callback?.Invoke();
    }
}
