using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Mirelume.Engine;

/// <summary>
/// The device's side of sound. All decoding and mixing happens on the thread that calls <see cref="Read"/>; the game only
/// queues voices and sets single values, so neither ever waits for the other.
/// </summary>
public sealed class MixerOutput
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    /// <summary>
    /// The whole mix is turned up by 5 dB. The files keep their balance and leave headroom for a pile of effects; the
    /// limiter takes the rare pile that would pass the ceiling.
    /// </summary>
    public const float MASTER_GAIN = 1.7782794f;

    /// <summary>The highest sample given to the device, -1 dBFS.</summary>
    public const float CEILING = 0.8912509f;

    private const int MAX_VOICES = 48;
    private const float RECOVERY_PER_FRAME = 1 / (0.15f * SAMPLE_RATE);

    private readonly ConcurrentQueue<Voice> m_started = [];
    private readonly List<(Voice Voice, ClipDecoder Decoder)> m_playing = [];
    private readonly Dictionary<AudioClip, ClipDecoder> m_oneShotDecoders = [];
    private readonly Action<string> m_logError;
    private float m_limiterGain = 1;

    internal MixerOutput(Action<string> logError) => m_logError = logError;

    /// <summary>Fills the buffer with the next samples, left and right in turn, each within -1 to 1.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        if (frames.IsEmpty)
        {
            return;
        }

        AdmitStartedVoices();
        for (int i = m_playing.Count - 1; i >= 0; i--)
        {
            (Voice voice, ClipDecoder decoder) = m_playing[i];
            if (!Mix(voice, decoder, frames))
            {
                m_playing.RemoveAt(i);
                if (!voice.IsOneShot)
                {
                    decoder.Dispose();
                }
            }
        }

        Limit(frames);
    }

    internal Voice Add(Voice voice)
    {
        m_started.Enqueue(voice);
        return voice;
    }

    private void AdmitStartedVoices()
    {
        while (m_started.TryDequeue(out Voice? voice))
        {
            if (!voice.IsOneShot)
            {
                m_playing.Add((voice, new ClipDecoder(voice.Clip, keepsSamples: false)));
            }
            else if (m_playing.Count < MAX_VOICES)
            {
                ref ClipDecoder? shared = ref CollectionsMarshal.GetValueRefOrAddDefault(m_oneShotDecoders, voice.Clip, out _);
                m_playing.Add((voice, shared ??= new ClipDecoder(voice.Clip, keepsSamples: true)));
            }
        }
    }

    private bool Mix(Voice voice, ClipDecoder decoder, Span<Vector2> frames)
    {
        try
        {
            return voice.MixInto(frames, decoder);
        }
        catch (Exception exception)
        {
            // A damaged file costs its sound; an exception on the device's thread would cost the process.
            m_logError($"Could not play {voice.Clip.Name}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Applies the master gain, then turns a pile of sounds down just enough to fit and eases back afterwards, where clipping
    /// would crackle.
    /// </summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            frame *= MASTER_GAIN;
            m_limiterGain += (1 - m_limiterGain) * RECOVERY_PER_FRAME;
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * m_limiterGain > CEILING)
            {
                m_limiterGain = CEILING / peak;
            }

            frame *= m_limiterGain;
        }
    }
}
