namespace Mirelume.Engine;

/// <summary>One playing of a clip. The game's thread makes and stops it; everything else happens on the device's.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private const float MUTE_STEP = 1 / (AudioSource.MUTE_SECONDS * MixerOutput.SAMPLE_RATE);
    private const float UNMUTE_STEP = 1 / (AudioSource.UNMUTE_SECONDS * MixerOutput.SAMPLE_RATE);

    private volatile bool m_isStopped;
    private float? m_gain;
    private float? m_audible;
    private int m_nextFrame;
    private Vector2 m_from;
    private Vector2 m_to;

    // How far the output stands between those two frames; it starts two frames early so that both get loaded.
    private float m_between = 2;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public void Stop() => m_isStopped = true;

    /// <summary>Adds the voice's next frames to the output and returns whether it has more.</summary>
    public bool MixInto(Span<Vector2> output, ClipDecoder decoder)
    {
        bool isStopped = m_isStopped;
        bool isHeld = isStopped || (!isOneShot && source.IsPaused);
        float target = isHeld ? 0 : volume * source.Volume;
        float gain = m_gain ?? target;
        m_gain = target;
        if (isHeld && gain == 0)
        {
            return !isStopped;
        }

        // A voice starts as its source is, muted or not; later changes fade.
        float heard = source.Mute ? 0 : 1;
        float audible = m_audible ?? heard;
        float fade = heard < audible ? -MUTE_STEP : UNMUTE_STEP;

        // The gain slides across the block, because a jump is heard as a click.
        float slide = (target - gain) / output.Length;
        float pitch = source.Pitch;
        foreach (ref Vector2 frame in output)
        {
            for (; m_between >= 1; m_between--)
            {
                if (!Step(decoder))
                {
                    return false;
                }
            }

            gain += slide;
            audible = fade < 0 ? Math.Max(audible + fade, heard) : Math.Min(audible + fade, heard);
            frame += Vector2.Lerp(m_from, m_to, m_between) * (gain * audible);
            m_between += pitch;
        }

        m_audible = audible;
        return !isStopped;
    }

    private bool Step(ClipDecoder decoder)
    {
        m_from = m_to;
        if (decoder.TryGetFrame(m_nextFrame++, out m_to))
        {
            return true;
        }

        m_nextFrame = 1;
        return !isOneShot && source.Loop && decoder.TryGetFrame(0, out m_to);
    }
}
