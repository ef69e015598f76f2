namespace Mirelume.Engine;

/// <summary>The random numbers that play depends on.</summary>
public static class Rng
{
    /// <summary>A stream of its own for what is only seen or heard, so that effects never change play.</summary>
    public static RandomStream Visual => Stage.Current.VisualRandom;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stage.Current.PlayRandom.Value;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stage.Current.PlayRandom.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Stage.Current.PlayRandom.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Stage.Current.PlayRandom.Pick(items);

    public static void Reseed(long seed) => Stage.Current.PlayRandom.Reseed(seed);
}
