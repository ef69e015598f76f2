/*
 * Build hangs a storm under the parent with two particle systems: a looping fall of rain streaks,
 * and a broad glow that serves as the lightning. Enabling the node plays the rain clip and starts
 * a coroutine that times flashes and thunder; disabling it stops the clip. The coroutine emits
 * through a field that Build fills only after the component has been added.
 */
using System.Collections;

namespace VexoM3;

/// <summary>Rain and thunder, seen and heard, for as long as its node is active.</summary>
public sealed class Storm : Component
{
    private AudioSource? m_rainSource;
    private ParticleSystem m_thunderParticle = null!;

    public static Storm Build(Node parent)
    {
        var storm = parent.AddChild(new Storm());
        storm.m_thunderParticle = storm.Node.AddChild(new ParticleSystem("fx/glow")
        {
            IsUnscaled = true,
            Area = new Vector2(1000, 200),
            Lifetime = 0.3f,
            Size = 2600,
            StartColor = Palette.ICE.Light.WithAlpha(0.55f),
            AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
            Additive = true,
        }).At(0, 1000);
        storm.Node.AddChild(new ParticleSystem("fx/streak")
        {
            Loop = true,
            IsUnscaled = true,
            Rate = 70,
            Area = new Vector2(1900, 300),
            Direction = 260,
            FacesDirection = true,
            Speed = (2400, 3200),
            Size = (110, 200),
            StartColor = Palette.ICE.Light.WithAlpha(0.45f),
        }).At(200, 1400);
        return storm;
    }

    protected override void OnEnable()
    {
        // The source is made on the first enabling and used again on later ones.
        m_rainSource ??= App.Mixer.CreateSource();
        (m_rainSource.Clip, m_rainSource.Loop) = (AudioClip.Load("sfx/rain"), true);
        SoundManager.Instance.Play(m_rainSource);
        StartRoutine(PlayEnvSfx());
    }

    protected override void OnDisable() => m_rainSource?.Stop();

    private IEnumerator PlayEnvSfx()
    {
        while (true)
        {
            // Waiting before the first flash also gives Build time to set m_thunderParticle.
            yield return Wait.Seconds(0.3f);
            m_thunderParticle.Emit(1);
            yield return Wait.Seconds(0.2f);
            // A glow lasts 0.3 s and the second follows after 0.2 s, so the two overlap as a
            // flicker. With the long wait, a round takes 5.1 s.
            m_thunderParticle.Emit(1);
            SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxUIResultThunder);
            yield return Wait.Seconds(4.6f);
        }
    }
}
