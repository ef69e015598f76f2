using System.Collections;

namespace VexoFrame;

/// <summary>What lets a manager promise its callers exactly one answer, whatever the service behind it does.</summary>
public static class Answers
{
    /// <summary>Real seconds after which a request counts as failed.</summary>
    public const float TIME_LIMIT = 10;

    /// <summary>Gives a callback that passes on its first call only, and that calls itself when the time is up.</summary>
    internal static Action<T> Bounded<T>(this Component owner, Action<T> callback, T whenTimedOut)
    {
        Routine? timer = null;
        var isAnswered = false;
        timer = owner.StartRoutine(After(Wait.RealSeconds(TIME_LIMIT), () => Finish(whenTimedOut)));
        return Finish;

        void Finish(T result)
        {
            if (!isAnswered)
            {
                isAnswered = true;
                timer?.Stop();
                callback(result);
            }
        }
    }

    internal static void AtEndOfFrame(this Component owner, Action action) => owner.StartRoutine(After(Wait.EndOfFrame, action));

    private static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
