using SkiaSharp;

namespace Mirelume.Desktop;

/// <summary>Where the game's fixed 9:16 picture lies in a window of any shape.</summary>
public static class Viewport
{
    /// <summary>The largest such picture in the middle of the window, on whole pixels.</summary>
    public static SKRectI Within(SKSizeI window)
    {
        int width = Math.Clamp((int)MathF.Round(window.Height * Screen.ASPECT), 1, Math.Max(window.Width, 1));
        int height = Math.Clamp((int)MathF.Round(window.Width / Screen.ASPECT), 1, Math.Max(window.Height, 1));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
