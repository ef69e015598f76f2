namespace Mirelume.Engine;

/// <summary>
/// A change over time. It is running from the moment it is made, reads its start value when its delay is over,
/// and completes once, never inside the call that made it. Yield it to wait for its end.
/// </summary>
public abstract class Tween : Wait
{
    public const int FOREVER = -1;

    private Action? m_onStart;
    private Action? m_onUpdate;
    private Action? m_onComplete;
    private LoopType m_loopType;
    private int m_loops = 1;
    private float m_delay;
    private double m_elapsed;
    private bool m_hasBegun;
    private bool m_hasEnded;
    private bool m_isKept;

    private protected Tween(object? target)
    {
        Target = target;
        Owner = target as Node ?? (target as Component)?.Node;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Not killed yet. A tween is killed when it completes, unless it is kept.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !m_hasEnded && !IsPaused;

    public bool IsPaused { get; set; }

    public override bool KeepWaiting => IsAlive && !m_hasEnded;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; }

    internal Node? Owner { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Driven by a sequence rather than by the frame.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => m_loops == FOREVER ? float.PositiveInfinity : m_delay + Duration * m_loops;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Tweens a number. The target, a node or a component, is what it is killed by and dies with.</summary>
    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float duration) =>
        new ValueTween<float>(target, duration, read, (start, t) => write(float.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, duration, read, (start, t) => write(t == 1 ? end : start + (end - start) * t));

    /// <summary>Hands the eased progress, from 0 to 1, to a function.</summary>
    public static Tween Progress(object? target, float duration, Action<float> write) => To(target, static () => 0, write, 1, duration);

    public Tween SetEase(Ease ease) => Set(Ease = ease);

    public Tween SetDelay(float seconds) => Set(m_delay = Math.Max(seconds, 0));

    public Tween SetLoops(int count, LoopType type = LoopType.Restart) => Set((m_loops, m_loopType) = (count, type));

    /// <summary>Runs on real time, so also while the time scale is 0.</summary>
    public Tween SetUnscaled(bool unscaled = true) => Set(IsUnscaled = unscaled);

    /// <summary>Keeps the tween after it completes, for <see cref="Restart"/>.</summary>
    public Tween Keep() => Set(m_isKept = true);

    public Tween OnStart(Action? callback) => Set(m_onStart = callback);

    public Tween OnUpdate(Action? callback) => Set(m_onUpdate = callback);

    public Tween OnComplete(Action? callback) => Set(m_onComplete = callback);

    /// <summary>Plays a live tween again from its first start values.</summary>
    public void Restart()
    {
        m_elapsed = 0;
        IsPaused = false;
        Rewind();
    }

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && m_loops != FOREVER)
        {
            Seek(TotalDuration);
        }

        IsAlive = false;
    }

    internal virtual bool Touches(Node root) => Owner?.IsWithin(root) ?? false;

    internal void Advance(float seconds) => Seek(m_elapsed += seconds);

    internal virtual void Rewind() => m_hasEnded = false;

    /// <summary>Shows the tween as it stands so many seconds after it was made.</summary>
    internal void Seek(double time)
    {
        IsAlive &= Owner is not { IsDestroyed: true };
        if (!IsAlive || m_hasEnded || time < m_delay - TOLERANCE)
        {
            return;
        }

        if (!m_hasBegun)
        {
            m_hasBegun = true;
            App.Guard(m_onStart);
            Begin();
        }

        var ends = time >= TotalDuration - TOLERANCE;
        var loops = ends || Duration <= 0 ? Math.Max(m_loops, 1) : Math.Max(time - m_delay, 0) / Duration;
        var loop = ends ? (int)loops - 1 : (int)loops;
        var progress = (float)(loops - loop);
        Show(loop, m_loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
        App.Guard(m_onUpdate);
        if (ends && IsAlive && !m_hasEnded)
        {
            m_hasEnded = true;
            IsAlive = m_isKept || IsNested;
            App.Guard(m_onComplete);
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(int loop, float progress);

    private Tween Set<T>(T _) => this;
}
