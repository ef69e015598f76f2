namespace VexoFrame.Tween;

/// <summary>A tweener between two fixed values.</summary>
public abstract class ValueTweener<T>(T initial) : Tweener
{
    public T From { get; set; } = initial;

    public T To { get; set; } = initial;

    /// <summary>The driven value, as it is on the node.</summary>
    public abstract T Value { get; set; }

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    public void SetCurrentValueToStart() => Value = From;

    public void SetCurrentValueToEnd() => Value = To;

    /// <summary>Aims from the current value at another.</summary>
    protected void Aim(T target)
    {
        SetStartToCurrentValue();
        To = target;
    }

    /// <summary>Sets off from the current value.</summary>
    protected void RunTo(T target, float duration)
    {
        Enabled = true;
        Duration = duration;
        Aim(target);
        ResetToBeginning();
    }

    protected static TKind BeginTo<TKind>(TKind tweener, T target)
        where TKind : ValueTweener<T>
    {
        tweener.Aim(target);
        tweener.SnapIfInstant();
        return tweener;
    }
}
