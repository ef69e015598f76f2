/*
 * Builds the templates for large effects by stacking parts on a root node. Sweep and Blast hold
 * the shared recipes: the row and column sweeps differ only in the axis they are given, and the
 * time bomb and the coloured bombs only in ramp, radius and extras. In a tinted template only the
 * systems that the recipe returns take the played colour; the others keep the colours set here.
 */
namespace VexoM3.VFx;

/// <summary>The sweeps and blasts of special pieces.</summary>
public static class BlastEffects
{
    /// <summary>
    /// The order is a rule: Bombs names entry i after ElementColor i + 1. The array must also stay
    /// above SPECTRUM, since static fields are initialised from top to bottom.
    /// </summary>
    private static readonly Ramp[] PIECE_RAMPS = [Palette.RED, Palette.YELLOW, Palette.GREEN, Palette.BLUE, Palette.PURPLE, Palette.ORANGE];

    public static readonly IReadOnlyList<Color> SPECTRUM = [.. PIECE_RAMPS.Select(ramp => ramp.Light)];

    public static readonly Template ROW_SWEEP = Effect.Tinted("RowSweep", Sweep);

    /// <summary>
    /// Sweep lays its beam along x, so a child turned by 90 degrees makes it vertical.
    /// </summary>
    public static readonly Template COLUMN_SWEEP = Effect.Tinted("ColumnSweep", root => Sweep(root.AddChild().Turned(90)));

    public static readonly Template RAINBOW_END = Effect.Of("RainbowEnd", root =>
    {
        root.Flash(2);
        root.Shockwave(3, Palette.PURPLE.Light);
        root.Sparks(18, 1.5f).Tints = SPECTRUM;
    });

    public static readonly Template TIME_BOMB = Effect.Of("TimeBombBlast", root =>
    {
        // At 1.2 s this dark smoke outlasts the blast, whose longest part, the sparks, takes 0.96
        // s at radius 6.
        root.Smoke(14, 4, Palette.STONE.Dark.WithAlpha(0.85f), seconds: 1.2f);
        Blast(root, Palette.ORANGE, radius: 6);
        root.Debris("fx/debris_iron", 12, size: 0.7f, speed: 14);
    });

    public static readonly Template LOTUS = Effect.Tinted("LotusBlast", root =>
    {
        // Deep colours, since the light of every piece that it bursts is added to them.
        root.Flash(11, Palette.ROSE.Dark.WithAlpha(0.7f), seconds: 0.55f);
        root.Rays(12, Palette.ROSE.Main.WithAlpha(0.5f), seconds: 0.7f);
        root.Sparks(16, 4.5f, Palette.ROSE.Pale, seconds: 0.8f);
        // Replaces the usual quick swell with steady growth, so the ring crosses its whole reach
        // evenly in 0.9 s.
        root.Shockwave(24, Palette.ROSE.Main.WithAlpha(0.6f), seconds: 0.9f).SizeOverLife = Curve.Linear((0, 0.1f), (1, 1));
        var petals = root.Scatter("fx/debris_petal", 36, reach: 9, color: null, seconds: 1.3f);
        (petals.Size, petals.Angle, petals.Spin, petals.Gravity) = ((0.7f, 1.2f), (0, 360), (-240, 240), 2.5f);
        // Nothing is returned, so the colour it is played with changes nothing.
        return [];
    });

    /// <summary>One blast for each colour, from red to orange.</summary>
    public static Template[] Bombs(string name, float radius) =>
        [.. PIECE_RAMPS.Select((ramp, i) => Effect.Of($"{name}{(ElementColor)(i + 1)}", root => Blast(root, ramp, radius)))];

    private static void Blast(Node root, Ramp ramp, float radius)
    {
        // Bigger blasts last longer and throw more: radius 6 gives 0.64 s and 30 streaks and
        // sparks.
        var seconds = 0.4f + radius * 0.04f;
        var count = (int)(radius * 5);
        root.Smoke(9, radius * 0.8f, ramp.Light.WithAlpha(0.55f), seconds * 1.2f);
        root.Flash(radius * 3.4f, ramp.Main, seconds);
        root.Rays(radius * 2.8f, ramp.Light.WithAlpha(0.7f), seconds);
        root.Shockwave(radius * 2.5f, ramp.Light, seconds);
        // A white core that lasts 0.6 of the time, so the ramp's colour is left glowing after it.
        root.Flash(radius * 1.6f, seconds: seconds * 0.6f);
        root.Streaks(count, radius * 1.1f, ramp.Pale, seconds);
        root.Sparks(count, radius * 1.2f, ramp.Palest, seconds * 1.5f);
    }

    /// <summary>A beam along the x axis, with a comet racing out to either end.</summary>
    private static ParticleSystem[] Sweep(Node axis)
    {
        var glow = Beam(axis, thickness: 3.4f, seconds: 0.45f);
        Beam(axis, thickness: 1, seconds: 0.35f);
        var dust = axis.Sparks(26, 0.7f, seconds: 0.7f);
        (dust.Area, dust.Size) = (new Vector2(20, 0.7f), (0.4f, 0.8f));
        var flash = axis.Flash(4.5f);
        foreach (var degrees in (float[])[0, 180])
        {
            // A reach of 0 makes Scatter's speed 0, so speed and drag are set by hand: 42 for 0.32
            // s without drag is about 13.4 units, just short of the beam's end at 15.
            var comet = axis.Scatter("fx/sweep_head", 1, reach: 0, color: null, seconds: 0.32f);
            (comet.Direction, comet.FacesDirection, comet.Speed, comet.Drag) = (degrees, true, 42, 0);
            (comet.Lifetime, comet.Size, comet.SizeOverLife) = (0.32f, 2.8f, Curve.Linear((0, 0.6f), (0.2f, 1)));
        }

        // The thin inner beam is left out and stays white inside the tinted glow.
        return [glow, flash];
    }

    private static ParticleSystem Beam(Node axis, float thickness, float seconds)
    {
        const float LENGTH = 30;
        var beam = axis.Swell("fx/ray", thickness, color: null, seconds);
        // Only x is stretched, so the beam is 30 long at any thickness: 3.4 is scaled by about
        // 8.8, and 1 by 30.
        beam.Node.LocalScale = new Vector3(LENGTH / thickness, 1, 1);
        return beam;
    }
}
