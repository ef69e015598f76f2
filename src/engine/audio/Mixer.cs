namespace Mirelume.Engine;

/// <summary>The game's side of sound. Until a device connects it only keeps time, decoding and allocating nothing.</summary>
public sealed class Mixer
{
    private readonly List<AudioSource> m_running = [];
    private MixerOutput? m_output;

    /// <summary>Raised whenever a source starts its clip or a one-shot, heard or not.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    /// <summary>The sources whose clip is playing or paused, as of the start of the frame.</summary>
    public IReadOnlyList<AudioSource> Running => m_running;

    public AudioSource CreateSource() => new(this);

    /// <summary>Gives the samples of all that is started from now on. The log is called on the thread that reads them.</summary>
    public MixerOutput Connect(Action<string> logError) => m_output = new MixerOutput(logError);

    /// <summary>Moves every playing source on by one frame of unscaled time.</summary>
    public void Advance(float realSeconds)
    {
        for (int i = m_running.Count - 1; i >= 0; i--)
        {
            if (!m_running[i].Advance(realSeconds))
            {
                m_running.RemoveAt(i);
            }
        }
    }

    internal void StartOneShot(AudioSource source, AudioClip clip, float volume)
    {
        m_output?.Add(new Voice(source, clip, volume, isOneShot: true));
        Played?.Invoke(source, clip);
    }

    internal Voice? StartClip(AudioSource source, AudioClip clip)
    {
        if (!m_running.Contains(source))
        {
            m_running.Add(source);
        }

        Voice? voice = m_output?.Add(new Voice(source, clip, volume: 1, isOneShot: false));
        Played?.Invoke(source, clip);
        return voice;
    }
}
