namespace Mirelume.Engine;

public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The eased progress for a plain progress from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // The eases come in threes (in, out, in-out), and the other two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, floor) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - peak) * (x - peak) + floor;
    }
}
