namespace Mirelume.Engine;

/// <summary>Reads a start value once, then hands it to a function together with the eased progress.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> m_read;
    private readonly Action<T, float> m_write;
    private T m_start = default!;

    public ValueTween(object? target, float duration, Func<T> read, Action<T, float> write)
        : base(target)
    {
        Duration = Math.Max(duration, 0);
        m_read = read;
        m_write = write;
    }

    private protected override void Begin() => m_start = m_read();

    private protected override void Show(int loop, float progress) => m_write(m_start, Ease.Apply(progress));
}
