using SkiaSharp;

namespace Mirelume.Desktop;

public sealed record WindowOptions
{
    /// <summary>Null opens the window as large as fits the screen.</summary>
    public SKSizeI? Size { get; init; }

    public bool DrawsInSoftware { get; init; }

    /// <summary>For measuring: frames wait neither for the display nor for the clock.</summary>
    public bool IsUncapped { get; init; }
}
