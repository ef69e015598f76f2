/*
 * Holds the live tweens in one list: each adds itself when constructed, Run advances them and then
 * prunes the dead and the nested, and Kill only marks matches dead, leaving their removal to the
 * next Run.
 */
namespace Mirelume.Engine;

/// <summary>Advances tweens in the order in which they were made. One made during the pass starts in the next frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> m_tweens = [];

    public int Count => m_tweens.Count;

    public void Add(Tween tween) => m_tweens.Add(tween);

    public void Run()
    {
        // Callbacks may append tweens during the pass, so it walks by index up to a fixed count; a
        // foreach would throw.
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            var tween = m_tweens[i];
            var seconds = tween.IsUnscaled ? Time.RealDelta : Time.Delta;
            if (tween.IsNested || tween.IsPaused || seconds <= 0)
            {
                continue;
            }

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Killed without completing, so it is pruned below and cannot throw again next
                // frame.
                tween.Kill();
                App.Report(exception);
            }
        }

        m_tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    public void Kill<T>(T subject, Func<Tween, T, bool> matches, bool complete)
    {
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            if (m_tweens[i] is { IsAlive: true, IsNested: false } tween && matches(tween, subject))
            {
                tween.Kill(complete);
            }
        }
    }
}
