/*
 * Drives nested iterators as one flow. Run steps the innermost iterator through Advance until
 * something must be waited for; the runner then calls Resume in each phase, which goes back into
 * Run when the phase fits. The routine ends when its stack is empty, when it is stopped or throws,
 * or when its node's Deactivations differs from the count taken at the start.
 */
using System.Collections;

namespace Mirelume.Engine;

/// <summary>A flow that runs across frames. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> m_steps = new(1);
    private readonly int m_deactivations;
    private Wait? m_wait;
    private RoutinePhase m_phase;
    /// <summary>
    /// The frame number for the Frame phase, otherwise the runner's pass number. Parked for
    /// EndOfFrame during pass 5, a routine may resume in pass 6 of the same frame, but not again in
    /// pass 5.
    /// </summary>
    private long m_parkedAt;
    private bool m_isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        m_deactivations = owner.Node.Deactivations;
        m_steps.Push(steps);
    }

    public bool IsRunning => !m_isStopped && Owner.Node.Deactivations == m_deactivations;

    public override bool KeepWaiting => IsRunning;

    internal Component Owner { get; }

    public void Stop() => m_isStopped = true;

    /// <summary>Goes on if the routine waits for this phase and its wait is over.</summary>
    internal void Resume(RoutinePhase phase, long pass)
    {
        if (phase == m_phase && m_parkedAt != (phase == RoutinePhase.Frame ? Time.Frame : pass))
        {
            Run();
        }
    }

    internal void Run()
    {
        try
        {
            // A new wait is tested at once, so one that is already over costs no frame.
            while (IsRunning && m_wait is not { KeepWaiting: true } && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            App.Report(exception);
        }
    }

    /// <summary>Takes one step, and tells whether the next may follow at once.</summary>
    private bool Advance()
    {
        m_wait = null;
        var steps = m_steps.Peek();
        if (!steps.MoveNext())
        {
            // The outer iterator goes on in the same call; only the end of the outermost ends the
            // routine.
            m_steps.Pop();
            m_isStopped |= m_steps.Count == 0;
            return true;
        }

        m_phase = (steps.Current as ForPhase)?.Phase ?? RoutinePhase.Frame;
        m_parkedAt = m_phase == RoutinePhase.Frame ? Time.Frame : Stage.Current.Routines.Pass;
        switch (steps.Current)
        {
            case null or ForPhase:
                return false;
            case Wait wait:
                m_wait = wait;
                return true;
            case IEnumerator inner:
                m_steps.Push(inner);
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {steps.Current.GetType().Name}.");
        }
    }
}
