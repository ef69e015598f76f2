using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>Times frames, and holds them to 60 a second also where waiting for the display does not block.</summary>
internal sealed class FramePacer
{
    private const long NANOSECONDS = 1_000_000_000;
    private const long PERIOD = NANOSECONDS / 60;

    private long m_lastFrame = Now;
    private long m_due;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        long previous = m_lastFrame;
        m_lastFrame = Now;
        return (float)(m_lastFrame - previous) / NANOSECONDS;
    }

    public void WaitForNextFrame()
    {
        // Deadlines follow each other, so oversleeping does not add up; a long frame is forgiven, not chased.
        long now = Now;
        m_due = Math.Max(m_due + PERIOD, now);
        if (m_due > now)
        {
            SDL_DelayNS((ulong)(m_due - now));
        }
    }
}
