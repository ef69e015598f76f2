namespace Mirelume.Engine;

/// <summary>
/// Something a routine can yield. Besides these it may yield null (the next frame), another routine's steps,
/// which run in its place, or a running <see cref="Routine"/> or <see cref="Tween"/>.
/// </summary>
public abstract class Wait
{
    /// <summary>Sums of frame times fall a hair short of round numbers; this keeps a wait from costing a frame more.</summary>
    internal const double TOLERANCE = 1e-5;

    /// <summary>After drawing. Begun in that phase, it ends in the next frame.</summary>
    public static Wait EndOfFrame { get; } = new ForPhase(RoutinePhase.EndOfFrame);

    public static Wait FixedStep { get; } = new ForPhase(RoutinePhase.FixedStep);

    /// <summary>Asked when yielded and then once a frame; the routine goes on as soon as it is false.</summary>
    public abstract bool KeepWaiting { get; }

    /// <summary>Game time, counted from now. It takes at least one frame.</summary>
    public static Wait Seconds(float seconds) => new ForTime(Time.Now + seconds, unscaled: false);

    public static Wait RealSeconds(float seconds) => new ForTime(Time.RealNow + seconds, unscaled: true);

    public static Wait While(Func<bool> condition) => new ForCondition(condition, true);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition, false);

    internal sealed class ForPhase(RoutinePhase phase) : Wait
    {
        public RoutinePhase Phase => phase;

        public override bool KeepWaiting => false;
    }

    private sealed class ForTime(double end, bool unscaled) : Wait
    {
        private readonly long m_firstFrame = Time.Frame;

        public override bool KeepWaiting => Time.Frame == m_firstFrame || (unscaled ? Time.RealNow : Time.Now) < end - TOLERANCE;
    }

    private sealed class ForCondition(Func<bool> condition, bool waitWhile) : Wait
    {
        public override bool KeepWaiting => condition() == waitWhile;
    }
}
