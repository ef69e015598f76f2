namespace Mirelume.Engine;

/// <summary>Shows a value within a range as the fill of an image.</summary>
public sealed class Slider(Image fill) : Component
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            fill.FillAmount = Max > Min ? (field - Min) / (Max - Min) : 0;
        }
    }

    protected override void OnCreate() => Value = Value;
}
