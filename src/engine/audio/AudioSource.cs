namespace Mirelume.Engine;

/// <summary>
/// Plays one clip that can be looped, paused and stopped, and any number of one-shots that simply play out.
/// Volume, pitch and mute apply to both at once. A source outlives scenes: whoever starts a loop stops it.
/// </summary>
public sealed class AudioSource
{
    /// <summary>Seconds over which <see cref="Mute"/> fades the sound out, so that it leaves without a cut.</summary>
    public const float MUTE_SECONDS = 0.3f;

    /// <summary>Seconds over which unmuting fades the sound back in, wherever the clip has run on to.</summary>
    public const float UNMUTE_SECONDS = 0.6f;

    private readonly Mixer m_mixer;
    private AudioClip? m_clip;
    private Voice? m_voice;
    private float m_time;

    internal AudioSource(Mixer mixer) => m_mixer = mixer;

    /// <summary>What <see cref="Play"/> plays, streamed from its file. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => m_clip;
        set
        {
            if (m_clip != value)
            {
                Stop();
                m_clip = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Speed and pitch together, from 0 to 4; 1 is normal.</summary>
    public float Pitch { get; set => field = value > 0 ? Math.Min(value, 4) : 0; } = 1;

    /// <summary>A muted source runs on unheard. The change fades; what starts while muted starts silent.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is running. It follows the game's clock, so it is the same without a device.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public void PlayOneShot(AudioClip clip, float volume = 1) => m_mixer.StartOneShot(this, clip, volume);

    /// <summary>Starts <see cref="Clip"/> from its beginning; does nothing without one.</summary>
    public void Play()
    {
        Stop();
        if (m_clip is not null)
        {
            m_time = 0;
            IsPlaying = true;
            m_voice = m_mixer.StartClip(this, m_clip);
        }
    }

    public void Stop()
    {
        m_voice?.Stop();
        m_voice = null;
        IsPlaying = IsPaused = false;
    }

    public void Pause()
    {
        IsPaused |= IsPlaying;
        IsPlaying = false;
    }

    public void Resume()
    {
        IsPlaying |= IsPaused;
        IsPaused = false;
    }

    /// <summary>Returns whether the source still needs the clock.</summary>
    internal bool Advance(float seconds)
    {
        if (IsPlaying)
        {
            // The voice is left to ring out: the device runs a little behind the clock.
            m_time += seconds * Pitch;
            IsPlaying = Loop || m_time < m_clip!.Length;
        }

        return IsPlaying || IsPaused;
    }
}
