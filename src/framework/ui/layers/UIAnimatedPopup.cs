using VexoFrame.Sound;

namespace VexoFrame.UI;

/// <summary>A layer that plays an animation above everything and stays off the popup stack.</summary>
public class UIAnimatedPopup : UILayer
{
    /// <summary>For the events of the popup's animation.</summary>
    public void PlaySfx(string name) => SoundManager.Instance.Play(name);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_layerType = Type.Floating;
    }
}
