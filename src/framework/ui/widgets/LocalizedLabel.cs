using VexoFrame.Table;

namespace VexoFrame.UI;

/// <summary>Fills the text on its node when it is first shown, and again whenever the language has changed.</summary>
public abstract class LocalizedLabel : Component
{
    protected Text m_uiText = null!;

    private SystemLanguage? m_shownLanguage;

    protected abstract void Refresh();

    protected override void OnCreate() => m_uiText = Node.Require<Text>();

    protected override void OnFirstFrame() => OnUpdateLanguage(TextTable.Instance.CurLanguage);

    protected override void OnEnable()
    {
        TextTable.RegisterCallback(OnUpdateLanguage);

        // A hidden label hears of no change, so it catches up here.
        if (TextTable.IsReady && m_shownLanguage != TextTable.Instance.CurLanguage)
        {
            OnUpdateLanguage(TextTable.Instance.CurLanguage);
        }
    }

    protected override void OnDisable() => TextTable.UnregisterCallback(OnUpdateLanguage);

    private void OnUpdateLanguage(SystemLanguage language)
    {
        m_shownLanguage = language;
        Refresh();
    }
}
