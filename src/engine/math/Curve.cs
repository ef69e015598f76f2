namespace Mirelume.Engine;

/// <summary>A value over time, as cubic pieces between keys. Outside its keys it holds the nearest key's value.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points, flat at both ends and at every peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) =>
        {
            var slope = Slope(points, i - 1, i) * Slope(points, i, i + 1) > 0 ? Slope(points, i - 1, i + 1) : 0;
            return new Key(point.Time, point.Value, slope, slope);
        })]);

    /// <summary>A smooth line through values spread evenly from time 0 to 1.</summary>
    public static Curve Through(params float[] values) => Smooth([.. values.Select((value, i) => (i / (values.Length - 1f), value))]);

    public float Evaluate(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                return i == 0 ? keys[0].Value : Between(keys[i - 1], keys[i], time);
            }
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length ? 0 : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
