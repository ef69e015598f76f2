namespace VexoM3.Slots;

/// <summary>One end of a pair of portals. The parameter names the pair, and its colour shows it.</summary>
public abstract class Warp : Property
{
    private static readonly Color[] COLORS =
    [
        Palette.ICE.Main, Palette.ROSE.Light, Palette.YELLOW.Light, Palette.GREEN.Light, Palette.PURPLE.Pale,
        Palette.ORANGE.Light, Palette.BLUE.Light, Palette.RED.Light, Palette.TEAL.Pale, Palette.MOSS.Pale,
    ];

    private ParticleSystem m_motes = null!;
    private SpriteRenderer m_halo = null!;

    protected Warp() => m_depth = Depth.PORTAL;

    protected override Traits Traits => Traits.Open;

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        m_motes.StartColor = intParam >= 0 && intParam < COLORS.Length ? COLORS[intParam] : Color.White;
        SpriteRenderer?.Color = m_halo.Color = m_motes.StartColor;
    }

    /// <summary>For templates: the ring at the given height, its halo, and motes that drift into it or out of it.</summary>
    protected void Dress(string sprite, float ringY)
    {
        AddPicture(sprite);
        m_halo = Node.AddChild(new SpriteRenderer("fx/glow") { Additive = true }).At(0, ringY);
        m_halo.Node.LocalScale = new Vector3(1.3f, 0.55f, 1);
        m_motes = Node.AddChild(new ParticleSystem("fx/spark")
        {
            Loop = true,
            Rate = 5,
            Area = new Vector2(1, 0.1f),
            Direction = -90,
            Speed = (0.4f, 0.6f),
            Lifetime = 0.8f,
            Size = (0.15f, 0.3f),
            AlphaOverLife = Curve.Through(0, 1, 0),
            Additive = true,
        }).At(0, Math.Max(ringY, -0.3f));
    }
}
