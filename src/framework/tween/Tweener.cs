namespace VexoFrame.Tween;

/// <summary>A component that moves one value of its node from a start to an end. It runs for as long as it is enabled.</summary>
public abstract partial class Tweener : Component
{
    private const float INSTANT = 1000;

    private bool m_started;
    private bool m_isReversed;
    private double m_startTime;
    private float m_factor;

    /// <summary>Raised when a tween that plays once has reached its end.</summary>
    public event finishedCallback? OnFinishEvent;

    public bool PlayAtStart { get; init; }

    public LoopStyle LoopStyle { get; set; }

    /// <summary>Steps on the fixed step, and so always on game time.</summary>
    public bool UseFixedUpdate { get; init; }

    public bool IgnoreTimeScale { get; init; } = true;

    public float StartDelay { get; set; }

    public bool IgnoreDelayAtReverse { get; init; }

    public float Duration { get; set; } = 1;

    /// <summary><see cref="Begin{T}"/> takes over tweeners of group 0 only.</summary>
    public int TweenGroup { get; init; }

    /// <summary>How much the factor changes in a second; negative in reverse.</summary>
    public float AmountPerDelta => Duration == 0 ? INSTANT : (m_isReversed ? -1 : 1) / Math.Abs(Duration);

    /// <summary>The place between start (0) and end (1), before easing.</summary>
    public float TweenFactor
    {
        get => m_factor;
        set => m_factor = Math.Clamp(value, 0, 1);
    }

    public PlayDirection direction => AmountPerDelta < 0 ? PlayDirection.Reverse : PlayDirection.Forward;

    public Node CachedTransform => Node;

    /// <summary>Starts the node's tweener of that kind afresh, adding one if need be. Its finish listeners stay.</summary>
    public static T Begin<T>(Node node, float duration, float delay = 0)
        where T : Tweener, new()
    {
        var tweener = node.Components.OfType<T>().FirstOrDefault(candidate => candidate.TweenGroup == 0) ?? node.Add<T>();
        tweener.m_started = tweener.m_isReversed = false;
        tweener.m_factor = 0;
        tweener.Duration = Math.Max(duration, 0);
        tweener.StartDelay = delay;
        tweener.LoopStyle = LoopStyle.Once;
        tweener.Enabled = true;
        return tweener;
    }

    public void AddOnFinished(finishedCallback callback) => OnFinishEvent += callback;

    public void RemoveOnFinished(finishedCallback callback) => OnFinishEvent -= callback;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Restarts from the beginning of the chosen direction.</summary>
    public virtual void Play(bool forward)
    {
        m_isReversed = !forward;
        ResetToBeginning();
        Enabled = true;
        DoUpdate();
    }

    /// <summary>Turns round and goes on from where it stands.</summary>
    public void Toggle()
    {
        m_isReversed = m_factor > 0 && !m_isReversed;
        Enabled = true;
    }

    public void ResetToBeginning()
    {
        m_started = false;
        m_factor = AmountPerDelta < 0 ? 1 : 0;
        Sample(m_factor, isFinished: false);
    }

    public virtual bool IsFinish() => true;

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <summary>Shows the value at an eased factor.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected virtual void OnFinish() => OnFinishEvent?.Invoke();

    /// <summary>Without a duration, jumps to the end and stops there, with no finish event.</summary>
    protected void SnapIfInstant()
    {
        if (Duration <= 0)
        {
            Sample(1, isFinished: true);
            Enabled = false;
        }
    }
}
