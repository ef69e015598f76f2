using VexoFrame.Table;

namespace VexoFrame.UI;

/// <summary>Shows the game's version in its node's text.</summary>
public sealed class Version : LocalizedLabel
{
    public void UpdateVersionText() => m_uiText.Value = $"{TextTable.Localize("version")} {App.Version}";

    protected override void Refresh() => UpdateVersionText();
}
