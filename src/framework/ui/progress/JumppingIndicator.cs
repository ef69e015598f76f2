namespace VexoFrame.UI;

/// <summary>Makes its node hop at an interval, to draw the eye.</summary>
public sealed class JumppingIndicator : Component
{
    public bool m_activaAtStart;

    /// <summary>Starts somewhere within the interval, so that indicators shown together hop out of step.</summary>
    public bool m_isRandom;

    public float m_interval = 3;

    private Mirelume.Engine.Tween? m_tweener;
    private double m_latestJumingTime;

    public bool IsActive { get; set; }

    protected override void OnFirstFrame()
    {
        IsActive |= m_activaAtStart;
        if (IsActive && m_isRandom)
        {
            m_latestJumingTime = Time.Now - Rng.Visual.Range(0, m_interval);
        }
    }

    protected override void OnFrame()
    {
        if (!IsActive || Time.Now - m_latestJumingTime < m_interval)
        {
            return;
        }

        m_tweener ??= new Sequence(Node)
            .Append(Node.LocalJumpTo(Node.LocalPosition, 10, 1, 0.5f))
            .Append(Node.LocalJumpTo(Node.LocalPosition, 5, 1, 0.3f))
            .Keep();
        m_tweener.Restart();
        m_latestJumingTime = Time.Now;
    }

    protected override void OnDestroy() => m_tweener?.Kill();
}
