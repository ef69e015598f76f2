namespace VexoFrame.Sound;

/// <summary>A sound effect that never piles up on itself. It remembers when it last played, so keep none in a static.</summary>
public class Sfx(AudioClip? clip = null, float volume = 1, float overrapTime = Sfx.DEFAULT_OVERRAP_TIME)
{
    public const float DEFAULT_OVERRAP_TIME = 0.1f;

    private const double TOLERANCE = 1e-5;

    public float m_volume = volume;

    /// <summary>The least seconds of game time between two plays.</summary>
    public float m_overrapTime = overrapTime;

    public AudioClip? m_audipClip = clip;

    private double m_latestPlayTime;

    /// <param name="clip">The clip's name, such as "sfx/button".</param>
    public Sfx(string clip, float volume = 1, float overrapTime = DEFAULT_OVERRAP_TIME)
        : this(AudioClip.Load(clip), volume, overrapTime)
    {
    }

    /// <summary>Notes a play now, unless the last one was too recent.</summary>
    internal bool TryBeginPlay()
    {
        if (Time.Now - m_latestPlayTime < m_overrapTime - TOLERANCE)
        {
            return false;
        }

        m_latestPlayTime = Time.Now;
        return true;
    }
}
