/*
 * Advances scaled game time and real time once per frame, and hands out fixed steps against game
 * time. The stage calls BeginFrame first, then repeats TakeFixedStep until it returns false, so
 * the fixed steps catch up with Now.
 */
namespace Mirelume.Engine;

internal sealed class FrameClock
{
    private double m_fixedTime;

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, Time.MAX_FRAME);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    public bool TakeFixedStep()
    {
        // From zero at scale 1, a frame of 0.05 s yields two steps of 0.02 s and carries 0.01 s
        // over, given a tolerance below that.
        var isDue = m_fixedTime + Time.FIXED_STEP <= Now + Wait.TOLERANCE;
        m_fixedTime += isDue ? Time.FIXED_STEP : 0;
        return isDue;
    }
}
