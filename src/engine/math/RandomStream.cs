namespace Mirelume.Engine;

/// <summary>A seedable stream of random numbers that is the same on every platform and runtime (SplitMix64).</summary>
public sealed class RandomStream(long seed)
{
    private ulong m_state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Reseed(long newSeed) => m_state = (ulong)newSeed;

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From min to max, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = m_state += 0x9e3779b97f4a7c15;
        z = (z ^ z >> 30) * 0xbf58476d1ce4e5b9;
        z = (z ^ z >> 27) * 0x94d049bb133111eb;
        return z ^ z >> 31;
    }
}
