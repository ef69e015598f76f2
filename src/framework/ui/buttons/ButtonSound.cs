/*
 * Plays m_sfxName at each click or toggle that ButtonFeedback passes on.
 */
using VexoFrame.Sound;

namespace VexoFrame.UI;

public sealed class ButtonSound : ButtonFeedback
{
    public string m_sfxName = "button_normal";

    public override void OnButtonClick() => SoundManager.Instance.Play(m_sfxName);
}
