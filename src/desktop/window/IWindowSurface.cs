using SkiaSharp;

namespace Mirelume.Desktop;

/// <summary>One way of getting pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The surface for the next picture, remade when the size in pixels has changed.</summary>
    SKSurface Begin(SKSizeI size);

    void Present();
}
