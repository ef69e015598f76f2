using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>Draws many tinted copies of one sprite in few calls; a colour filter for each would triple the frame time.</summary>
internal sealed class StampBatch
{
    private const int CAPACITY = 32;
    private const uint MIN_RASTER_WIDTH = 16;
    private const uint MAX_RASTER_WIDTH = 128;
    private static readonly SKSamplingOptions SAMPLING = new(SKFilterMode.Linear);

    private readonly SKRect[] m_sources = new SKRect[CAPACITY];
    private readonly SKRotationScaleMatrix[] m_places = new SKRotationScaleMatrix[CAPACITY];
    private readonly SKColor[] m_colors = new SKColor[CAPACITY];
    private Painter m_painter = null!;
    private SKImage? m_image;
    private SKRect m_source;
    private bool m_additive;
    private int m_count;

    /// <param name="width">How wide the copies typically are, in the node's units.</param>
    public void Begin(Painter painter, Sprite sprite, float width, bool additive)
    {
        (m_painter, m_additive) = (painter, additive);
        var pixels = BitOperations.RoundUpToPowerOf2((uint)painter.Canvas.TotalMatrix.MapRadius(width));
        m_image = RasterCache.Get(sprite, Math.Clamp(pixels, MIN_RASTER_WIDTH, MAX_RASTER_WIDTH) / sprite.Size.X);
        m_source = SKRect.Create(m_image?.Width ?? 1, m_image?.Height ?? 1);
    }

    /// <summary>Adds a copy at a point of the node's own space, y up.</summary>
    public void Add(Vector2 center, float width, float degrees, Color color)
    {
        m_sources[m_count] = m_source;
        m_colors[m_count] = color.ToSkia();
        m_places[m_count] = SKRotationScaleMatrix.CreateDegrees(
            width / m_source.Width, -degrees, center.X, -center.Y, m_source.MidX, m_source.MidY);
        if (++m_count == CAPACITY)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (m_count > 0 && m_image is not null)
        {
            // Skia draws whole arrays, so the unused places shrink to nothing.
            Array.Clear(m_places, m_count, CAPACITY - m_count);
            var paint = m_painter.Tinted(Color.White, m_additive);
            m_painter.Canvas.DrawAtlas(m_image, m_sources, m_places, m_colors, SKBlendMode.Modulate, SAMPLING, paint);
        }

        m_count = 0;
    }
}
