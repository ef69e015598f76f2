namespace VexoFrame.UI;

/// <summary>Drives a slider from 0 to 1: the given one, or the one on its node.</summary>
public sealed class ProgressiveSlider : ProgressiveValue
{
    public Slider? m_slider;

    private Slider Target => m_slider ??= Node.Require<Slider>();

    protected override void OnCreate() => (Target.Min, Target.Max) = (0, 1);

    protected override void Show(float value) => Target.Value = value;
}
