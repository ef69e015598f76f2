namespace Mirelume.Engine;

internal static class Bisection
{
    /// <summary>The value closest to <paramref name="bad"/> that was seen to pass, or else <paramref name="good"/>.</summary>
    public static float Closest(float good, float bad, int steps, Func<float, bool> passes)
    {
        for (int i = 0; i < steps; i++)
        {
            float middle = (good + bad) / 2;
            (good, bad) = passes(middle) ? (middle, bad) : (good, middle);
        }

        return good;
    }
}
