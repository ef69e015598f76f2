/*
 * Checks that adding time to a date stops at the first or last moment the calendar holds, instead
 * of throwing, and keeps the date's kind. Plus takes a span and PlusDays a whole number of days.
 */
using System.Globalization;

namespace Mirelume.Tests;

public sealed class DatesTests
{
    /// <summary>
    /// The first two rows overshoot an end and stop there; the third is plain arithmetic, 36 hours
    /// back.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 10:00:00", 2.0, "9999-12-31 23:59:59.9999999")]
    [InlineData("0001-01-01 00:30:00", -1.0, "0001-01-01 00:00:00")]
    [InlineData("2026-03-10 10:00:00", -1.5, "2026-03-08 22:00:00")]
    public void AdditionStopsAtTheEndsOfTheCalendar(string start, double days, string expected)
    {
        var time = DateTime.SpecifyKind(DateTime.Parse(start, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var sum = time.Plus(TimeSpan.FromDays(days));
        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), sum);
        // Checked apart, because equality of DateTime compares ticks and ignores the kind.
        Assert.Equal(DateTimeKind.Utc, sum.Kind);
    }

    // A count of days from a stored file can lie far beyond what a span of time holds.
    [Theory]
    [InlineData("2026-03-10 10:00:00", int.MaxValue, "9999-12-31 23:59:59.9999999")]
    [InlineData("2026-03-10 10:00:00", int.MinValue, "0001-01-01 00:00:00")]
    [InlineData("2026-03-10 10:00:00", -3, "2026-03-07 10:00:00")]
    public void WholeDaysStopAtTheEndsOfTheCalendar(string start, int days, string expected)
    {
        // Local here and Utc above, so that both kinds are seen to survive.
        var time = DateTime.SpecifyKind(DateTime.Parse(start, CultureInfo.InvariantCulture), DateTimeKind.Local);
        var sum = time.PlusDays(days);
        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), sum);
        Assert.Equal(DateTimeKind.Local, sum.Kind);
    }
}
