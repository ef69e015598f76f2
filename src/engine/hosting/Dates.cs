namespace Mirelume.Engine;

/// <summary>Date arithmetic that stops at the ends of the calendar, where the plain operators throw.</summary>
public static class Dates
{
    public static DateTime Plus(this DateTime time, TimeSpan span) => time.PlusTicks(span.Ticks);

    /// <summary>Any count of days, also one too large for a <see cref="TimeSpan"/>.</summary>
    public static DateTime PlusDays(this DateTime time, int days) => time.PlusTicks((Int128)days * TimeSpan.TicksPerDay);

    private static DateTime PlusTicks(this DateTime time, Int128 ticks) =>
        new((long)Int128.Clamp(time.Ticks + ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), time.Kind);
}
