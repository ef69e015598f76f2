/*
 * Opens the layer named dialogName when its button is clicked; an empty name only logs a warning.
 */
using VexoFrame.Sys;

namespace VexoFrame.UI;

/// <summary>Opens a layer by name.</summary>
public sealed class ButtonOpenDialog(string dialogName) : ButtonExecutor
{
    public override void OnButtonClick()
    {
        if (dialogName.Length == 0)
        {
            Log.Warning("Target dialog name not specified.");
            return;
        }

        UIManager.Instance.Open(dialogName);
    }
}
