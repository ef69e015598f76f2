using System.Collections;

namespace VexoFrame;

/// <summary>
/// A service that lives on this computer but behaves like a remote one: it answers on a later frame, in real time,
/// and can be made slow or faulty.
/// </summary>
public abstract class LocalService : Component
{
    /// <summary>Seconds between a request and its answer, which takes one frame at the least.</summary>
    public float Latency { get; set; }

    /// <summary>How the requests made from now on go wrong.</summary>
    public ServiceFault Fault { get; set; }

    /// <summary>Does a request's work later, telling it whether it is to succeed.</summary>
    internal void Answer(Action<bool> work)
    {
        if (Fault != ServiceFault.Silent)
        {
            StartRoutine(AnswerImpl(work, Fault == ServiceFault.None));
        }
    }

    private IEnumerator AnswerImpl(Action<bool> work, bool isWorking)
    {
        yield return Wait.RealSeconds(Latency);
        work(isWorking);
    }
}
