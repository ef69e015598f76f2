namespace Mirelume.Engine;

/// <summary>
/// Throws out copies of a sprite, measured in its node's units. A particle's path is a function of its age, so
/// particles cost nothing between their birth and their death unless they are drawn.
/// </summary>
public sealed partial class ParticleSystem(params string[] sprites) : Renderer
{
    private static readonly Curve FADE_LATE = Curve.Linear((0.6f, 1), (1, 0));
    private static readonly Curve STEADY = Curve.Linear((0, 1));

    private readonly List<Particle> m_particles = [];
    private double m_startedAt;
    private float m_owed;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [.. sprites.Select(Sprite.Load)];

    /// <summary>Which sprite new particles show, as a fraction of the list from 0 up to 1; null picks at random.</summary>
    public float? StartFrame { get; set; }

    /// <summary>Seconds that one run lasts. For a burst, make it as long as the longest life.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public bool IsEmitting { get; set; } = true;

    public bool IsUnscaled { get; init; }

    /// <summary>Particles thrown out at once when a run begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second during a run.</summary>
    public float Rate { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>Degrees from the x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; set; }

    /// <summary>A box about the node in which particles start.</summary>
    public Vector2 Area { get; set; }

    public Spread Size { get; set; } = 0.3f;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns the sprite's x axis along the direction it was thrown in.</summary>
    public bool FacesDirection { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the thrown speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle is also tinted with one of these.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [];

    public Curve SizeOverLife { get; set; } = STEADY;

    public Curve AlphaOverLife { get; set; } = FADE_LATE;

    public bool Additive { get; set; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool InWorldSpace { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => m_particles.Count;
}
