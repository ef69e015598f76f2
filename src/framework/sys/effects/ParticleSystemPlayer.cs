namespace VexoFrame.Sys;

/// <summary>An effect that plays the particle systems on and below its node, and lasts at least as long as they do.</summary>
public class ParticleSystemPlayer : VfxPlayer
{
    private List<ParticleSystem> m_particles = [];

    /// <summary>The systems that <see cref="PlayWithColor"/> recolours.</summary>
    public IReadOnlyList<ParticleSystem> ColoringTargets { get; init; } = [];

    public override void Play()
    {
        base.Play();
        foreach (var system in m_particles)
        {
            LastAtLeast(system.Duration);
            system.Play();
        }
    }

    public override void Stop()
    {
        if (IsActiveAndEnabled)
        {
            m_particles.ForEach(static system => system.Stop());
            base.Stop();
        }
    }

    /// <summary>Each target keeps its own alpha. The systems are left to start by themselves, as they do on activation.</summary>
    public void PlayWithColor(Color color)
    {
        foreach (var target in ColoringTargets)
        {
            target.StartColor = color.WithAlpha(target.StartColor.A);
        }

        m_particles.ForEach(system => LastAtLeast(system.Duration));
        Begin();
    }

    /// <summary>Every system with several sprites throws only the one at that index.</summary>
    public void PlayWithSpriteIndex(int index)
    {
        foreach (var system in m_particles)
        {
            if (system.Sprites.Count > 1)
            {
                system.StartFrame = (float)index / system.Sprites.Count;
            }
        }

        Play();
    }

    protected override void OnCreate() => m_particles = Node.GetAllInChildren<ParticleSystem>();
}
