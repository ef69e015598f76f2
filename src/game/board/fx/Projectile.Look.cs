/*
 * Builds a projectile's look and switches it on and off. Dressed wires the trail, glitter, head
 * and impact ring into the component's fields, so a projectile needs one of these templates before
 * Light or GoOut can work. Light shows the shot, and GoOut ends it with the ring.
 */
namespace VexoM3.VFx;

public sealed partial class Projectile
{
    public static readonly Template TEMPLATE = Dressed("Projectile", Color.White);

    public static readonly Template RAINBOW_TEMPLATE = Dressed(
        "RainbowProjectile", Palette.RED.Main, Palette.YELLOW.Main, Palette.GREEN.Main, Palette.BLUE.Main, Palette.PURPLE.Main);

    private TrailRenderer m_trailRenderer = null!;
    private SpriteRenderer m_head = null!;
    private ParticleSystem m_glitter = null!;
    private ParticleSystem m_impact = null!;

    /// <summary>
    /// Colours are spaced evenly and the last one fades out at 1: five colours sit at 0, 0.2, 0.4,
    /// 0.6 and 0.8.
    /// </summary>
    private static Template Dressed(string name, params Color[] trail) => new(name, root =>
    {
        var shot = root.Add(new Projectile { Enabled = false });
        shot.m_trailRenderer = root.Add(new TrailRenderer("fx/glow")
        {
            Width = 0.9f,

            // The stamps add up, and at full strength every colour would burn out to white.
            Color = Color.White.WithAlpha(0.55f),
            Lifetime = 0.22f,
            Gradient = ColorGradient.Through(
                [.. trail.Select((color, i) => ((float)i / trail.Length, color)), (1, trail[^1].WithAlpha(0))]),
        });
        shot.m_glitter = root.Glitter(16, 0.25f);
        shot.m_head = root.AddChild(new SpriteRenderer("fx/projectile") { Fit = new Vector2(0.95f) });
        shot.m_impact = root.Ring(2.2f);
        // Otherwise the ring would fire on activation, at the start of the flight.
        shot.m_impact.PlayOnEnable = false;
    });

    /// <param name="tint">Null keeps the template's colours.</param>
    private void Light(Color? tint)
    {
        if (tint is { } color)
        {
            m_trailRenderer.Gradient = ColorGradient.Through((0, color), (1, Color.White.WithAlpha(0.2f)));
        }

        m_head.Enabled = m_glitter.IsEmitting = true;
    }

    /// <summary>
    /// The trail is left alone, so what is already drawn can fade within its 0.22 s.
    /// </summary>
    private void GoOut()
    {
        m_head.Enabled = m_glitter.IsEmitting = false;
        m_impact.Play();
    }
}
