using SkiaSharp;

namespace Mirelume.Desktop;

/// <summary>
/// Fills the window beside the game's picture with a darker wash of the colours along the picture's edges, so that it
/// suits every backdrop and follows every fade without the game knowing of it.
/// </summary>
internal sealed unsafe class SpareSides : IDisposable
{
    private const int BANDS = 4;
    private const int STRIPS = 96;
    private const float BRIGHTNESS = 0.55f;
    private const float EASING = 0.12f;

    // Reading pixels back makes the processor wait for the graphics card, so it is not done every frame.
    private const int FRAMES_PER_LOOK = 10;

    private readonly SKPaint m_paint = new();
    private readonly Vector3[] m_wanted = new Vector3[BANDS];
    private readonly Vector3[] m_shown = new Vector3[BANDS];
    private SKColor[] m_edge = [];
    private long m_frame;

    /// <summary>Call once the picture is drawn.</summary>
    public void Draw(SKSurface surface, SKSizeI window, SKRectI viewport)
    {
        if (viewport.Size == window)
        {
            return;
        }

        if (m_frame % FRAMES_PER_LOOK == 0)
        {
            LookAtEdges(surface, viewport);
        }

        for (int band = 0; band < BANDS; band++)
        {
            m_shown[band] = Vector3.Lerp(m_shown[band], m_wanted[band], m_frame == 0 ? 1 : EASING);
        }

        m_frame++;
        SKCanvas canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        for (int strip = 0; strip < STRIPS; strip++)
        {
            m_paint.Color = ColorAt((strip + 0.5f) / STRIPS);
            (int top, int bottom) = (strip * window.Height / STRIPS, (strip + 1) * window.Height / STRIPS);
            canvas.DrawRect(new SKRect(0, top, window.Width, bottom), m_paint);
        }

        canvas.Restore();
    }

    public void Dispose() => m_paint.Dispose();

    private SKColor ColorAt(float height)
    {
        float place = height * (BANDS - 1);
        Vector3 color = Vector3.Lerp(m_shown[(int)place], m_shown[(int)place + 1], place % 1) * BRIGHTNESS;
        return new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z);
    }

    private void LookAtEdges(SKSurface surface, SKRectI viewport)
    {
        int height = viewport.Height;
        var column = new SKImageInfo(1, height, SKColorType.Bgra8888);
        Array.Resize(ref m_edge, height);
        Array.Clear(m_wanted);
        foreach (int x in (ReadOnlySpan<int>)[viewport.Left + 1, viewport.Right - 2])
        {
            fixed (SKColor* pixels = m_edge)
            {
                surface.ReadPixels(column, (nint)pixels, sizeof(SKColor), x, viewport.Top);
            }

            for (int y = 0; y < height; y++)
            {
                SKColor pixel = m_edge[y];
                m_wanted[y * BANDS / height] += new Vector3(pixel.Red, pixel.Green, pixel.Blue) * BANDS / (2 * height);
            }
        }
    }
}
