namespace Mirelume.Playtest;

/// <summary>
/// A caption is a text in a box too low for two lines, as on a button, a badge, a tab or a title. Wrapped or much shrunk,
/// it turns into tiny lines that no one reads at a glance.
/// </summary>
public static class Captions
{
    /// <summary>The least share of its size that a caption may be shrunk to.</summary>
    public const float LEAST_SCALE = 0.7f;

    /// <summary>What is wrong with the text as it is drawn, if it is a caption; null when nothing is.</summary>
    public static string? FaultOf(Text text)
    {
        var layout = text.Layout;
        var scale = layout.FontSize / text.FontSize;
        return layout switch
        {
            { IsOneLineBox: false } => null,
            { Lines.Count: > 1 } => $"takes {layout.Lines.Count} lines in a box for one, at {Percent(scale)} of its size",
            _ when scale < LEAST_SCALE => $"is shrunk to {Percent(scale)} of its size",
            _ => null,
        };
    }

    // Rounded down, so that a caption just short of the bound does not read as on it.
    private static string Percent(float scale) => $"{MathF.Floor(scale * 100)}%";
}
