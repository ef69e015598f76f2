namespace VexoFrame;

/// <summary>One notification to come. A facility uses as much of its manner as it can show.</summary>
public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message)
{
    public required string ChannelId { get; init; }

    public required string ChannelName { get; init; }

    public required int SmallIcon { get; init; }

    public required Color SmallIconColor { get; init; }

    public string Ticker => Message;

    public string LargeIcon { get; init; } = "app_icon";

    public bool HasSound { get; init; } = true;

    public bool HasVibration { get; init; } = true;

    public bool HasLight { get; init; } = true;

    /// <summary>On time, also while the device is idle.</summary>
    public bool IsExact { get; init; } = true;

    public bool IsHighImportance { get; init; } = true;
}
