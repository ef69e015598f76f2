namespace Mirelume.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FIXED_STEP = 0.02f;
    public const float MAX_FRAME = 0.05f;

    public static double Now => Stage.Current.Clock.Now;

    public static double RealNow => Stage.Current.Clock.RealNow;

    public static float Delta => Stage.Current.Clock.Delta;

    public static float RealDelta => Stage.Current.Clock.RealDelta;

    public static long Frame => Stage.Current.Clock.Frame;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = Math.Max(value, 0);
    }
}
