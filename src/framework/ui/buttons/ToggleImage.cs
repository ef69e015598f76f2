/*
 * Keeps offImage opposite to its toggle, by fading its alpha or by switching the image outright,
 * as Fades says.
 */
namespace VexoFrame.UI;

/// <summary>Shows an image while the toggle on its node is off.</summary>
public sealed class ToggleImage(Image offImage) : Component
{
    private Toggle m_toggle = null!;

    public void OnChanged(bool isOn)
    {
        if (m_toggle.Fades)
        {
            offImage.CrossFadeAlpha(isOn ? 0 : 1, ButtonExt.TINT_SECONDS, unscaled: true);
        }
        else
        {
            offImage.Enabled = !isOn;
        }
    }

    protected override void OnCreate()
    {
        m_toggle = Node.Require<Toggle>();
        m_toggle.Changed += OnChanged;
    }

    /// <summary>
    /// Brings the image in line with the present state, without waiting for a change.
    /// </summary>
    protected override void OnEnable() => OnChanged(m_toggle.IsOn);
}
