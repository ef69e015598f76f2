namespace Mirelume.Engine;

/// <summary>A calendar that moves only when told to. Its local time is its universal time.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
