namespace VexoM3.Slots;

/// <summary>What flies off a cell's properties when they are hit, made or set to work.</summary>
public static class CellEffects
{
    private static readonly Curve SWELL = Curve.Smooth((0, 0.3f), (0.4f, 0.9f), (1, 1));
    private static readonly Curve DWINDLE = Curve.Smooth((0, 1), (0.5f, 0.9f), (1, 0));
    private static readonly Curve FADE = Curve.Linear((0, 1), (1, 0));

    public static readonly Template WOOD = Breakage("wood", Palette.WOOD.Pale);
    public static readonly Template STONE = Breakage("stone", Palette.STONE.Light);
    public static readonly Template IRON = Breakage("iron", Palette.STONE.Pale);
    public static readonly Template ICE = Breakage("ice", Palette.ICE.Light);
    public static readonly Template WEB = Breakage("web", Palette.NIGHT.Palest);
    public static readonly Template TURF = Breakage("turf", Palette.MOSS.Light);
    public static readonly Template OOZE = Breakage("ooze", Palette.ROSE.Main);

    /// <summary>Shards in the colour that it is played with.</summary>
    public static readonly Template GLAZE = new("GlazeFx", root =>
    {
        var layer = root.AddChild().AtDepth(-5);
        ParticleSystem[] tinted = [layer.Add(Flash(Color.White, 3)), layer.Add(Chunks("fx/shard", 12))];
        layer.Add(Sparks(6, Color.White));
        root.Add(new ParticleSystemPlayer { ColoringTargets = tinted });
    });

    public static readonly Template UNLOCK = Effect("Unlock", () =>
        [Flash(Palette.AMBER.Light, 3), Ring(Palette.AMBER.Pale, 2.6f), Chunks("fx/debris_iron", 7), Sparks(10, Palette.AMBER.Pale)]);

    public static readonly Template CHANGE = Effect("Change", () =>
        [Flash(Palette.AMBER.Palest, 3), Ring(Color.White, 2.6f), Sparks(10, Palette.AMBER.Pale, Color.White)]);

    public static readonly Template RECOLOR = Effect("Recolor", () =>
    [
        Ring(Palette.PURPLE.Pale, 2.2f),
        Sparks(18, Palette.RED.Light, Palette.YELLOW.Light, Palette.GREEN.Light, Palette.BLUE.Light, Palette.PURPLE.Light),
    ]);

    public static readonly Template TREASURE = Effect("Treasure", () =>
        [Flash(Palette.AMBER.Light, 4), Rays(Palette.AMBER.Pale, 5), Sparks(16, Palette.AMBER.Light, Palette.AMBER.Palest)]);

    public static readonly Template SPLASH = Effect("Splash", () => [Ring(Palette.TEAL.Pale, 2.8f), Chunks("fx/droplet", 8, Palette.ICE.Main)]);

    public static readonly Template BLOSSOM = Effect("Blossom", () => [Flash(Palette.ROSE.Light, 2.4f), Petals(4, 3)]);

    public static readonly Template PETAL = Effect("Petal", () => [Flash(Palette.ROSE.Light, 2), Petals(5, 4), Sparks(5, Palette.ROSE.Pale)]);

    public static readonly Template LOTUS = Effect("Lotus", () => [Flash(Palette.ROSE.Pale, 9), Rays(Palette.AMBER.Palest, 9), Petals(36, 18)]);

    public static readonly Template SMOKE = Effect("Smoke", () => [Dust(Palette.MOSS.Pale, 14, 2.2f), Ring(Palette.MOSS.Light, 6)]);

    private static Template Breakage(string material, Color dust) =>
        Effect(material, () => [Dust(dust, 5, 1), Flash(dust, 2.2f), Chunks("fx/debris_" + material, 9), Sparks(4, dust)]);

    /// <summary>The systems play in front of the pieces, however deep the property lies.</summary>
    private static Template Effect(string name, Func<ParticleSystem[]> systems) => new(name + "Fx", root =>
    {
        var layer = root.AddChild().AtDepth(-5);
        Array.ForEach(systems(), system => layer.Add(system));
        root.Add<ParticleSystemPlayer>();
    });

    private static ParticleSystem Flash(Color color, float size) => Light("fx/glow", color, size, 0.3f);

    private static ParticleSystem Ring(Color color, float size) => Light("fx/ring", color, size, 0.4f);

    private static ParticleSystem Rays(Color color, float size) => Light("fx/rays", color, size, 0.8f, spin: 70);

    private static ParticleSystem Light(string sprite, Color color, float size, float life, float spin = 0) => new(sprite)
    {
        Burst = 1,
        Duration = life,
        Lifetime = life,
        Size = size,
        Spin = spin,
        StartColor = color,
        SizeOverLife = SWELL,
        AlphaOverLife = FADE,
        Additive = true,
    };

    private static ParticleSystem Chunks(string sprite, int count, Color? color = null) => new(sprite)
    {
        Burst = count,
        Duration = 0.85f,
        Lifetime = (0.55f, 0.85f),
        Size = (0.4f, 0.75f),
        StartColor = color ?? Color.White,
        Area = new Vector2(0.9f),
        Direction = (15, 165),
        Speed = (3, 7),
        Gravity = 24,
        Angle = (0, 360),
        Spin = (-500, 500),
    };

    private static ParticleSystem Dust(Color color, int count, float size) => new("fx/puff")
    {
        Burst = count,
        Duration = 0.6f,
        Lifetime = (0.4f, 0.6f),
        Size = (0.7f * size, 1.1f * size),
        StartColor = color.WithAlpha(0.7f),
        Radius = 0.3f * size,
        Speed = (1.5f * size, 2.5f * size),
        Drag = 4,
        Angle = (0, 360),
        SizeOverLife = SWELL,
        AlphaOverLife = FADE,
    };

    private static ParticleSystem Sparks(int count, params Color[] colors) => new("fx/spark")
    {
        Burst = count,
        Duration = 0.7f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.3f, 0.6f),
        Tints = colors,
        Radius = 0.3f,
        Speed = (3, 6),
        Drag = 4,
        Spin = (-180, 180),
        SizeOverLife = DWINDLE,
        Additive = true,
    };

    private static ParticleSystem Petals(int count, float speed) => new("fx/debris_petal")
    {
        Burst = count,
        Lifetime = (0.6f, 1),
        Size = (0.35f, 0.65f),
        Speed = (speed / 3, speed),
        Drag = 3,
        Gravity = 2,
        Angle = (0, 360),
        Spin = (-240, 240),
    };
}
