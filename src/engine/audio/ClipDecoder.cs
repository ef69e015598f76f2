using NVorbis;

namespace Mirelume.Engine;

/// <summary>
/// Decodes a clip a little at a time, as its frames are asked for. It either keeps them all, so that an effect is decoded
/// once however often it plays, or only the latest, so that music takes no memory.
/// </summary>
internal sealed class ClipDecoder(AudioClip clip, bool keepsSamples) : IDisposable
{
    private const int FRAMES_AT_ONCE = 1024;

    private VorbisReader? m_reader;
    private float[] m_samples = [];
    private int m_channels;
    private int m_firstFrame;
    private int m_endFrame;
    private bool m_isAtEnd;

    /// <summary>Gives the left and right sample of a frame; false past the clip's end.</summary>
    public bool TryGetFrame(int index, out Vector2 frame)
    {
        if (index < m_firstFrame)
        {
            Rewind();
        }

        while (index >= m_endFrame)
        {
            if (m_isAtEnd)
            {
                frame = default;
                return false;
            }

            DecodeMore();
        }

        int at = (index - m_firstFrame) * m_channels;
        frame = new Vector2(m_samples[at], m_samples[at + m_channels - 1]);
        return true;
    }

    public void Dispose()
    {
        m_reader?.Dispose();
        m_reader = null;
    }

    private void Rewind()
    {
        Dispose();
        m_firstFrame = m_endFrame = 0;
        m_isAtEnd = false;
    }

    private void DecodeMore()
    {
        m_reader ??= Open();
        if (!keepsSamples)
        {
            m_firstFrame = m_endFrame;
        }

        int offset = (m_endFrame - m_firstFrame) * m_channels;
        int room = Math.Min(FRAMES_AT_ONCE * m_channels, m_samples.Length - offset);
        int frames = room == 0 ? 0 : m_reader.ReadSamples(m_samples, offset, room) / m_channels;
        m_endFrame += frames;
        if (frames == 0)
        {
            m_isAtEnd = true;
            Dispose();
        }
    }

    private VorbisReader Open()
    {
        VorbisReader reader = clip.Open();
        m_channels = reader.Channels;
        Array.Resize(ref m_samples, m_channels * (keepsSamples ? (int)reader.TotalSamples : FRAMES_AT_ONCE));
        return reader;
    }
}
