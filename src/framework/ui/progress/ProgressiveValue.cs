namespace VexoFrame.UI;

/// <summary>Moves a shown value to a target at a steady pace, in game time.</summary>
public abstract class ProgressiveValue : Component
{
    private float m_duration = 1;
    private bool m_progressing;
    private float m_curValue;
    private float m_dstValue;
    private float m_diffValue;

    public void InitValue(float value)
    {
        m_progressing = false;
        m_curValue = value;
        UpdatePoint();
    }

    public void SetValue(float dstValue, float duration) => SetValue(m_curValue, dstValue, duration);

    /// <summary>A duration of 0 snaps to the target. A start equal to the target is stored but not drawn.</summary>
    public void SetValue(float curValue, float dstValue, float duration)
    {
        (m_curValue, m_dstValue, m_diffValue) = (curValue, dstValue, dstValue - curValue);
        if (duration <= 0)
        {
            InitValue(dstValue);
        }
        else if (m_diffValue != 0)
        {
            (m_progressing, m_duration) = (true, duration);
            UpdatePoint();
        }
    }

    public void UpdatePoint() => Show(m_curValue);

    protected abstract void Show(float value);

    protected override void OnFrame()
    {
        if (m_progressing)
        {
            var next = m_curValue + m_diffValue * Time.Delta / m_duration;
            m_progressing = m_curValue < m_dstValue ? next < m_dstValue : next > m_dstValue;
            m_curValue = m_progressing ? next : m_dstValue;
            UpdatePoint();
        }
    }
}
