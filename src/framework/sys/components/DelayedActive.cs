namespace VexoFrame.Sys;

/// <summary>Switches its targets on one after another, and all of them off whenever it is enabled or disabled.</summary>
public sealed class DelayedActive : Component
{
    public Node[] m_targetObjects = [];
    public float m_delayAtStart;
    public float m_interval = 1;
    public bool m_autoActivate;

    private float m_delayTime;
    private float m_activeTime;
    private int m_activeIndex;
    private int m_limit;

    /// <param name="limit">When positive, the index of the last target to switch on.</param>
    public void Activate(int limit) => (m_delayTime, m_activeTime, m_activeIndex, m_limit) = (m_delayAtStart, m_interval, 0, limit);

    protected override void OnEnable()
    {
        HideTargets();
        if (m_autoActivate)
        {
            Activate(-1);
        }
    }

    protected override void OnDisable() => HideTargets();

    protected override void OnFrame()
    {
        if (m_delayTime > 0)
        {
            m_delayTime -= Time.Delta;
        }
        else if (m_activeIndex < m_targetObjects.Length && m_activeTime > 0 && (m_activeTime -= Time.Delta) <= 0)
        {
            m_targetObjects[m_activeIndex++].SetActive(true);
            m_activeTime = m_limit > 0 && m_activeIndex > m_limit ? 0 : m_interval;
        }
    }

    private void HideTargets() => Array.ForEach(m_targetObjects, target => target.SetActive(false));
}
