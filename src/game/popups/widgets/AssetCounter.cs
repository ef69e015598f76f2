namespace VexoM3;

/// <summary>
/// A number of the player's that is written anew whenever the assets change and whenever the language does: a counter
/// of the lobby stays in sight under the settings.
/// </summary>
public abstract class AssetCounter : Component
{
    /// <summary>Writes the number as the record has it now.</summary>
    protected abstract void Redraw();

    protected override void OnEnable()
    {
        EventMessenger.AddListener(Message.UpdateAssets, Redraw);
        TextTable.RegisterCallback(OnLanguageChanged);
        Redraw();
    }

    protected override void OnDisable()
    {
        EventMessenger.RemoveListener(Message.UpdateAssets, Redraw);
        TextTable.UnregisterCallback(OnLanguageChanged);
    }

    private void OnLanguageChanged(SystemLanguage _) => Redraw();
}
