/*
 * Samples two gradients at the key times of both and mixes each pair of samples; the public
 * methods differ only in whether Blend takes colour key times, alpha key times or both.
 */
namespace VexoFrame.Sys;

/// <summary>Blends two gradients into one that has a key wherever either of them has.</summary>
public static class GradientExt
{
    public static ColorGradient Lerp(ColorGradient a, ColorGradient b, float t) =>
        Blend(a, b, t, gradient => ColorTimes(gradient).Concat(AlphaTimes(gradient)));

    public static ColorGradient LerpNoAlpha(ColorGradient a, ColorGradient b, float t) => Blend(a, b, t, ColorTimes);

    public static ColorGradient LerpNoColor(ColorGradient a, ColorGradient b, float t) => Blend(a, b, t, AlphaTimes);

    private static IEnumerable<float> ColorTimes(ColorGradient gradient) => gradient.ColorKeys.Select(key => key.Time);

    private static IEnumerable<float> AlphaTimes(ColorGradient gradient) => gradient.AlphaKeys.Select(key => key.Time);

    private static ColorGradient Blend(ColorGradient a, ColorGradient b, float t, Func<ColorGradient, IEnumerable<float>> timesOf)
    {
        // Union drops repeated times, so keys at 0 and 1 joined with keys at 0 and 0.5 give 0,
        // 0.5, 1.
        var times = timesOf(a).Union(timesOf(b)).Order();
        var share = Math.Clamp(t, 0, 1);
        return ColorGradient.Through([.. times.Select(time => (time, Color.Lerp(a.Evaluate(time), b.Evaluate(time), share)))]);
    }
}
