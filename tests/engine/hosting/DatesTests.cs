using System.Globalization;

namespace Mirelume.Tests;

public sealed class DatesTests
{
    [Theory]
    [InlineData("9999-12-31 10:00:00", 2.0, "9999-12-31 23:59:59.9999999")]
    [InlineData("0001-01-01 00:30:00", -1.0, "0001-01-01 00:00:00")]
    [InlineData("2026-03-10 10:00:00", -1.5, "2026-03-08 22:00:00")]
    public void AdditionStopsAtTheEndsOfTheCalendar(string start, double days, string expected)
    {
        var time = DateTime.SpecifyKind(DateTime.Parse(start, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var sum = time.Plus(TimeSpan.FromDays(days));
        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), sum);
        Assert.Equal(DateTimeKind.Utc, sum.Kind);
    }
}
