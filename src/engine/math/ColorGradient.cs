namespace Mirelume.Engine;

/// <summary>Colours over a span from 0 to 1. Colour and alpha have keys of their own, each in rising time.</summary>
public sealed class ColorGradient((float Time, Color Color)[] colorKeys, (float Time, float Alpha)[] alphaKeys)
{
    public IReadOnlyList<(float Time, Color Color)> ColorKeys => colorKeys;

    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => alphaKeys;

    /// <summary>A gradient whose keys give both colour and alpha.</summary>
    public static ColorGradient Through(params (float Time, Color Color)[] keys) =>
        new(keys, [.. keys.Select(key => (key.Time, key.Color.A))]);

    public Color Evaluate(float time) =>
        Blend(colorKeys, time, Color.White, Color.Lerp).WithAlpha(Blend(alphaKeys, time, 1, static (a, b, t) => float.Lerp(a, b, t)));

    private static T Blend<T>((float Time, T Value)[] keys, float time, T whenEmpty, Func<T, T, float, T> lerp)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                return i == 0
                    ? keys[0].Value
                    : lerp(keys[i - 1].Value, keys[i].Value, (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
            }
        }

        return keys.Length == 0 ? whenEmpty : keys[^1].Value;
    }
}
