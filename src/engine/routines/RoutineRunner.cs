using System.Collections;

namespace Mirelume.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_routines = [];

    public int Count => m_routines.Count;

    /// <summary>Numbers the passes, so that a wait begun in one does not end in the same.</summary>
    public long Pass { get; private set; }

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Node.ActiveInHierarchy)
        {
            m_routines.Add(routine);
            routine.Run();
        }
        else
        {
            routine.Stop();
            App.Log(LogKind.Error, $"A routine cannot start on the inactive node {owner.Node}: {steps}");
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in m_routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Run(RoutinePhase phase)
    {
        Pass++;
        for (var i = 0; i < m_routines.Count; i++)
        {
            m_routines[i].Resume(phase, Pass);
        }

        m_routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
