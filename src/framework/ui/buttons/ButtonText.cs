namespace VexoFrame.UI;

/// <summary>Greys its text out with the button it is on.</summary>
public sealed class ButtonText : Component
{
    private Text? m_text;
    private Color m_defColot;

    public void SetInteractable(Button button, bool interactable) =>
        m_text?.ColorTo(interactable ? m_defColot : m_defColot * button.DisabledColor, ButtonExt.TINT_SECONDS).SetUnscaled();

    protected override void OnCreate()
    {
        m_text = Node.Get<Text>();
        m_defColot = m_text?.Color ?? Color.White;
    }
}
