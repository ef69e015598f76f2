/*
 * Checks in which frame each kind of wait ends, and what stops a routine. Noting records the frame
 * number at its start and after each wait, so the list in m_frames is the timeline that the tests
 * compare.
 */
using System.Collections;

namespace Mirelume.Tests;

public sealed class RoutineTests : HostedTest
{
    private readonly Component m_owner;
    private readonly List<long> m_frames = [];

    public RoutineTests() => m_owner = Spawn(new CanvasGroup());

    /// <summary>
    /// Waits come as functions, so that each is made only when the routine reaches it.
    /// </summary>
    private IEnumerator Noting(params Func<object?>[] waits)
    {
        m_frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait();
            m_frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        m_owner.StartRoutine(Noting(
            () => null,
            () => Wait.Seconds(0.15f),
            () => Wait.EndOfFrame,
            () => Wait.EndOfFrame,
            () => Wait.Seconds(0),
            () => Wait.Until(() => true),
            () => Wait.Until(() => Time.Frame == 20),
            () => m_owner.Delay(0.5f, () => { })));
        Assert.Single(m_frames);
        Host.Run(1);
        // Frame 0 is noted inside StartRoutine. From frame 1, 0.15 seconds are nine frames, to 10.
        // The first end of frame is still 10, the second is 11, and a condition already true ends
        // within frame 12.
        Assert.Equal([0, 1, 10, 10, 11, 12, 12, 20, 51], m_frames);
    }

    [Fact]
    public void OnlyRealWaitsEndWhileTimeStandsStill()
    {
        Time.Scale = 0;
        m_owner.StartRoutine(Noting(() => Wait.RealSeconds(0.5f), () => Wait.Seconds(0.1f)));
        Host.Run(2);
        // Half a real second is 30 frames; the scaled wait never ends, so no third entry follows.
        Assert.Equal([0, 30], m_frames);
    }

    [Fact]
    public void DeactivationEndsARoutineEvenIfTheNodeComesBackAtOnce()
    {
        var routine = m_owner.StartRoutine(Noting(() => null));
        m_owner.Node.SetActive(false);
        m_owner.Node.SetActive(true);
        Host.Run(1);
        Assert.False(routine.IsRunning);
        Assert.Single(m_frames);
    }

    [Fact]
    public void AnExceptionEndsTheInnerRoutineAndNotItsStarter()
    {
        m_owner.StartRoutine(Noting(() => m_owner.StartRoutine(Noting(() => throw new InvalidOperationException("broken"))), () => null));
        Host.Step();
        // Starter, inner routine, starter again once the inner one has failed, then the next
        // frame.
        Assert.Equal([0, 0, 0, 1], m_frames);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }
}
