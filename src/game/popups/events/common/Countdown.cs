namespace VexoM3;

/// <summary>The times that the daily features count down, as they are shown.</summary>
public static class Countdown
{
    public static TimeSpan TimeToMidnight => App.Now.Date.PlusDays(1) - App.Now;

    public static string ToMidnight() => TimeToMidnight.ToString(@"hh\:mm\:ss");

    /// <summary>Empty when no expiry lies ahead.</summary>
    public static string ToPiggyExpiry() =>
        Timestamp.TryParse(Player.PiggyExpirationDate, out var end) && end - App.Now is { Ticks: > 0 } left
            ? $"{left.Days}d {left.Hours:00}h {left.Minutes:00}m {left.Seconds:00}s"
            : "";

    extension(Node parent)
    {
        /// <summary>A dark pill with a stopwatch on its left end. Gives its text, whose parent is the node to show and hide.</summary>
        public Text Timer(float x, float y, float width = 400)
        {
            var pill = parent.Panel("ui/pill", width, 92).At(x, y).Node;
            pill.Picture("icons/stopwatch", 112).At(28, 4, Anchors.LEFT);
            var text = pill.Field(TextStyle.OUTLINED with { Size = 56 }).At(32, 2).Sized(width - 110, 76);
            text.Wrap = false;
            return text;
        }

        /// <summary>A caption above a timer that runs to midnight by itself.</summary>
        public Node MidnightTimer(string captionId, TextStyle style) => parent.AddChild("MidnightTimer").With(group =>
        {
            group.Label(captionId, style).At(0, 50);
            group.Timer(0, -45).Node.Add<MidnightClock>();
        });
    }
}
