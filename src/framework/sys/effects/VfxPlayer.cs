using VexoFrame.Sound;

namespace VexoFrame.Sys;

/// <summary>The root of a pooled effect: plays its sound, and returns it to the pool when its time is up.</summary>
public class VfxPlayer : Component
{
    protected bool m_isPlaying;
    protected float m_duration;

    public bool PlayAtEnable { get; init; } = true;

    public AudioClip? SfxClip { get; init; }

    /// <summary>A named effect, played in place of <see cref="SfxClip"/>.</summary>
    public string? SfxClipName { get; init; }

    /// <summary>The least seconds that each use lasts. A plain effect without any lasts until it is stopped.</summary>
    public float Lifetime { get; init => field = m_duration = value; }

    /// <summary>The seconds that are left.</summary>
    public float Duration => m_duration;

    public virtual void Play() => Begin();

    /// <summary>Returns the effect to the pool, unless it is there already.</summary>
    public virtual void Stop() => Finish();

    protected override void OnEnable()
    {
        if (PlayAtEnable)
        {
            Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (m_isPlaying && m_duration > 0 && (m_duration -= Time.Delta) <= 0)
        {
            Finish();
        }
    }

    protected override void OnDisable()
    {
        m_isPlaying = false;
        m_duration = Lifetime;
    }

    protected void LastAtLeast(float seconds) => m_duration = Math.Max(m_duration, seconds);

    /// <summary>Plays the sound and starts the countdown.</summary>
    protected void Begin()
    {
        if (!string.IsNullOrEmpty(SfxClipName))
        {
            SoundManager.Instance.Play(SfxClipName);
        }
        else if (SfxClip is not null)
        {
            SoundManager.Instance.Play(SfxClip);
        }

        m_isPlaying = true;
    }

    private void Finish()
    {
        m_isPlaying = false;
        if (Node.ActiveSelf)
        {
            ObjectPoolManager.DestroyWithPool(this);
        }
    }
}
