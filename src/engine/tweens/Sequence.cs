/*
 * Plays its entries by seeking each to the sequence's time less the entry's start. Append, Join
 * and the insert methods fill a list kept in order of start, and Show walks it, rewinding the
 * entries first when time runs back or the loop changes. Callbacks are empty sequences that
 * complete when reached.
 */
namespace Mirelume.Engine;

/// <summary>
/// Tweens and callbacks on one time line. They belong to the sequence: killing a node's tweens leaves them running,
/// unless that node is the sequence's own target.
/// </summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> m_entries = [];
    private float m_lastStart;
    private float m_shownTime;
    private int m_shownLoop;

    /// <summary>
    /// The start is read before Insert lengthens the sequence.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(m_lastStart = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(m_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Goes after entries with the same start, so they run in the order added; with none as
        // early, -1 + 1 puts it first.
        m_entries.Insert(m_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the interval, not after it.
        m_lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    internal override bool Touches(Node root)
    {
        foreach (var (_, tween) in m_entries)
        {
            if (tween.Touches(root))
            {
                return true;
            }
        }

        return base.Touches(root);
    }

    internal override void Rewind()
    {
        base.Rewind();
        m_shownLoop = 0;
        RewindEntries();
    }

    private protected override void Show(int loop, float progress)
    {
        var time = progress * Duration;
        if (loop != m_shownLoop)
        {
            // Plays the old loop to its end first, so that a step from 1.9 to 0.1 in the next loop
            // of 2 seconds skips no late entry.
            ShowEntries(Duration);
        }

        if (loop != m_shownLoop || time < m_shownTime)
        {
            RewindEntries();
        }

        (m_shownLoop, m_shownTime) = (loop, time);
        ShowEntries(time);
    }

    private void ShowEntries(float time)
    {
        // An entry's callback may kill this sequence, and the rest must then stay as they are.
        for (var i = 0; i < m_entries.Count && IsAlive; i++)
        {
            m_entries[i].Tween.Seek(time - m_entries[i].Start);
        }
    }

    private void RewindEntries() => m_entries.ForEach(static entry => entry.Tween.Rewind());
}
