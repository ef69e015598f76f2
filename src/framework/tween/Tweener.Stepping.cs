/*
 * Advances the tween while it is enabled. The first frame, and after it either the frames or the
 * fixed steps, as UseFixedUpdate says, lead to DoUpdate. DoUpdate picks the clock and waits out
 * the delay, then Advance moves m_factor, applies LoopStyle and passes the result to Sample.
 */
namespace VexoFrame.Tween;

public abstract partial class Tweener
{
    protected override void OnCreate() => Enabled = PlayAtStart;

    protected override void OnFirstFrame() => DoUpdate();

    protected override void OnFrame()
    {
        if (!UseFixedUpdate)
        {
            DoUpdate();
        }
    }

    protected override void OnFixedStep()
    {
        if (UseFixedUpdate)
        {
            DoUpdate();
        }
    }

    /// <summary>
    /// Enabling again then waits out the delay afresh, but m_factor is kept.
    /// </summary>
    protected override void OnDisable() => m_started = false;

    private void DoUpdate()
    {
        var (now, delta) = UseFixedUpdate ? (Time.Now, Time.FIXED_STEP)
            : IgnoreTimeScale ? (Time.RealNow, Time.RealDelta)
            : (Time.Now, Time.Delta);
        if (!m_started)
        {
            m_started = true;
            m_startTime = now + (m_isReversed && IgnoreDelayAtReverse ? 0 : StartDelay);
            // Time from before the start must not count as progress.
            delta = 0;
        }

        if (now >= m_startTime)
        {
            Advance(Duration == 0 ? 1 : delta * AmountPerDelta);
        }
    }

    private void Advance(float amount)
    {
        m_factor += amount;
        var isPastEnd = m_factor is < 0 or > 1;
        switch (LoopStyle)
        {
            case LoopStyle.Loop when m_factor > 1:
                m_factor %= 1;
                break;
            case LoopStyle.PingPong when isPastEnd:
                // 1.25 turns back to 0.75, and -0.25 to 0.25.
                m_factor = m_factor > 1 ? 1 - m_factor % 1 : -m_factor % 1;
                m_isReversed = !m_isReversed;
                break;
            case LoopStyle.Once when isPastEnd || Duration == 0:
                // The setter clamps, so 1.03 comes to rest at exactly 1.
                TweenFactor = m_factor;
                Sample(m_factor, isFinished: true);
                // Disabled before OnFinish, so that a listener can start the tween again without
                // it being switched off afterwards.
                Enabled = false;
                OnFinish();
                return;
        }

        Sample(m_factor, isFinished: false);
    }
}
