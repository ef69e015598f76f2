using VexoFrame.Table;

namespace VexoFrame.UI;

/// <summary>Takes what is authored in its node's text as a text id, and shows that id's text in the current language.</summary>
public sealed class Localize : LocalizedLabel
{
    private string m_textId = "";

    public void Localization() => m_uiText.Value = TextTable.Localize(m_textId) is { Length: > 0 } text ? text : m_textId;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_textId = m_uiText.Value;
    }

    protected override void Refresh() => Localization();
}
