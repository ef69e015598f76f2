namespace VexoM3.VFx;

/// <summary>The whirling orb that stands in for a rainbow piece while it fires.</summary>
public sealed partial class RainbowBurst : Component
{
    private const string READY_CLIP = "element_rainbow_ready";
    private const string STOP_CLIP = "element_rainbow_stop";
    private const float DEFAULT_LENGTH = 0.3f;

    private static readonly List<RainbowBurst> s_active = [];

    private readonly Template m_fxAfterBurstPrefab = BlastEffects.RAINBOW_END;
    private ParticleSystem m_defParticle = null!;
    private Animator m_animator = null!;
    private float m_readyLength;
    private float m_stopLength;

    /// <summary>Puts away the orbs that nobody will stop, since their level was left.</summary>
    public static void Clear() => s_active.ToList().ForEach(burst => burst.Destroy());

    /// <summary>Gives the seconds until it is ready to fire.</summary>
    public float Activate()
    {
        EnableParticles(true);
        m_animator.SetTrigger("Burst");
        return m_readyLength;
    }

    /// <summary>Gives the seconds until it is gone.</summary>
    public float Stop()
    {
        EnableParticles(false);
        m_animator.SetTrigger("Stop");
        ObjectPoolManager.InstantiateVfx(m_fxAfterBurstPrefab, Node.Position, 2);
        Delay(m_stopLength, Destroy);
        return m_stopLength;
    }

    public void Destroy() => ObjectPoolManager.DestroyWithPool(this);

    public void EnableParticles(bool enable) => m_defParticle.IsEmitting = enable;

    protected override void OnCreate()
    {
        m_animator = Node.Require<Animator>();
        PrepareAnimations();
    }

    protected override void OnEnable() => s_active.Add(this);

    protected override void OnDisable() => s_active.Remove(this);

    private void PrepareAnimations()
    {
        (m_readyLength, m_stopLength) = (LengthOf(READY_CLIP), LengthOf(STOP_CLIP));

        float LengthOf(string name) => m_animator.Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? DEFAULT_LENGTH;
    }
}
