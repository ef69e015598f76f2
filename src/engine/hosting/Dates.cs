namespace Mirelume.Engine;

/// <summary>Date arithmetic that stops at the ends of the calendar, where the plain operators throw.</summary>
public static class Dates
{
    public static DateTime Plus(this DateTime time, TimeSpan span) =>
        new((long)Int128.Clamp((Int128)time.Ticks + span.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), time.Kind);

    public static DateTime PlusDays(this DateTime time, int days) => time.Plus(TimeSpan.FromDays(days));
}
