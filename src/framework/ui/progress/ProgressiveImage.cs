namespace VexoFrame.UI;

/// <summary>Drives the fill of an image: the given one, or the one on its node.</summary>
public sealed class ProgressiveImage : ProgressiveValue
{
    public Image? m_slider;

    protected override void Show(float value) => (m_slider ??= Node.Require<Image>()).FillAmount = value;
}
