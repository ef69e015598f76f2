namespace VexoFrame.Sys;

/// <summary>Switches its targets on one after another, and all of them off whenever it is enabled or disabled.</summary>
public sealed class DelayedActive(params Node[] targetObjects) : Component
{
    private float m_delayTime;
    private float m_activeTime;
    private int m_activeIndex;
    private int m_limit;

    public float DelayAtStart { get; init; }

    public float Interval { get; init; } = 1;

    public bool AutoActivate { get; init; }

    /// <param name="limit">When positive, the index of the last target to switch on.</param>
    public void Activate(int limit) => (m_delayTime, m_activeTime, m_activeIndex, m_limit) = (DelayAtStart, Interval, 0, limit);

    protected override void OnEnable()
    {
        HideTargets();
        if (AutoActivate)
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
        else if (m_activeIndex < targetObjects.Length && m_activeTime > 0 && (m_activeTime -= Time.Delta) <= 0)
        {
            targetObjects[m_activeIndex++].SetActive(true);
            m_activeTime = m_limit > 0 && m_activeIndex > m_limit ? 0 : Interval;
        }
    }

    private void HideTargets() => Array.ForEach(targetObjects, target => target.SetActive(false));
}
