/*
 * Each frame adds its share of the distance to a running fraction, and only the whole units in it
 * move the number and redraw the text.
 */
using VexoFrame.Table;

namespace VexoFrame.UI;

/// <summary>Counts a number up or down to a target in whole steps, in the given text or the one on its node.</summary>
public sealed class ProgressivePoint : Component
{
    public Text? m_text;
    public string m_suffix = "";

    private float m_duration = 1;
    private bool m_progressing;
    private int m_curValue;
    private int m_dstValue;
    private double m_deltaPoint;
    /// <summary>
    /// Held as a long because two ints can lie further apart than an int can hold.
    /// </summary>
    private long m_diffValue;

    public void InitValue(int value)
    {
        m_progressing = false;
        m_curValue = value;
        UpdatePoint();
    }

    public void SetValue(int dstValue, float duration) => SetValue(m_curValue, dstValue, duration);

    /// <summary>A duration of 0 snaps to the target.</summary>
    public void SetValue(int curValue, int dstValue, float duration)
    {
        InitValue(duration > 0 ? curValue : dstValue);
        (m_dstValue, m_diffValue, m_deltaPoint) = (dstValue, Math.Abs((long)dstValue - curValue), 0);
        (m_progressing, m_duration) = (m_curValue != dstValue, duration);
    }

    public void UpdatePoint() => (m_text ??= Node.Require<Text>()).Value = TextTable.Format($"{m_curValue:n0}{m_suffix}");

    protected override void OnFrame()
    {
        if (!m_progressing || (m_deltaPoint += Time.Delta * m_diffValue / m_duration) < 1)
        {
            return;
        }

        // From 0 to 100 in 2 seconds, a frame of 0.05 seconds adds 2.5: the number moves by 2 and
        // 0.5 carries over.
        var steps = (long)m_deltaPoint;
        m_deltaPoint -= steps;
        m_curValue += (int)Math.Clamp((long)m_dstValue - m_curValue, -steps, steps);
        m_progressing = m_curValue != m_dstValue;
        UpdatePoint();
    }
}
