/*
 * Holds one hue as ready-made colours, converted from packed RGB numbers when the ramp is built;
 * Palette makes one for each hue.
 */
namespace VexoFrame.UI;

/// <summary>Seven shades of one hue, from the darkest to the palest.</summary>
public sealed class Ramp(uint deepest, uint deep, uint dark, uint main, uint light, uint pale, uint palest)
{
    public Color Deepest { get; } = Color.FromRgb(deepest);
    public Color Deep { get; } = Color.FromRgb(deep);
    public Color Dark { get; } = Color.FromRgb(dark);
    public Color Main { get; } = Color.FromRgb(main);
    public Color Light { get; } = Color.FromRgb(light);
    public Color Pale { get; } = Color.FromRgb(pale);
    public Color Palest { get; } = Color.FromRgb(palest);

    /// <summary>
    /// Builds a new sequence at each read, in the order of the constructor.
    /// </summary>
    public IEnumerable<Color> Shades => [Deepest, Deep, Dark, Main, Light, Pale, Palest];
}
