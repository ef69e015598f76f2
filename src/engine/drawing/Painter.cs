using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>Walks a draw list onto a Skia canvas, and lends the renderers what they draw with.</summary>
internal sealed class Painter
{
    private const int MAX_TINTS = 256;

    private readonly SKPaint m_paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> m_tints = [];
    private float m_pixelsPerWorldUnit;

    public SKCanvas Canvas { get; private set; } = null!;

    public StampBatch Stamps { get; } = new();

    /// <summary>From the node being drawn to the world.</summary>
    public Matrix3x2 NodeMatrix { get; private set; }

    /// <summary>The alpha of the groups above the node being drawn.</summary>
    public float Alpha { get; private set; }

    public void Paint(DrawList list, SKCanvas canvas, SKRect viewport)
    {
        var view = Camera.View;
        Canvas = canvas;
        m_pixelsPerWorldUnit = viewport.Height / view.Height;
        var toPixels = Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(m_pixelsPerWorldUnit, -m_pixelsPerWorldUnit)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);
        var outside = canvas.Save();
        Rect? clip = null;
        for (var i = list.FirstVisible(view); i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.State.Alpha <= 0 || item.Renderer.Alpha <= 0 || item.State.Matrix.GetDeterminant() == 0)
            {
                continue;
            }

            if (clip != item.State.Clip)
            {
                clip = item.State.Clip;
                var area = item.State.Clip.Intersect(view);
                var (a, b) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
                canvas.RestoreToCount(outside);
                canvas.Save();
                canvas.ClipRect(SKRectI.Round(new SKRect(a.X, b.Y, b.X, a.Y)));
            }

            (NodeMatrix, Alpha) = (item.State.Matrix, item.State.Alpha);
            var m = Matrix3x2.CreateScale(1, -1) * NodeMatrix * toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            item.Renderer.Draw(this);
        }

        canvas.RestoreToCount(outside);
        RasterCache.EndFrame(m_pixelsPerWorldUnit * Engine.Canvas.UNIT);
    }

    /// <summary>The shared paint, set to a flat colour under the groups' alpha.</summary>
    public SKPaint Solid(Color color)
    {
        m_paint.Reset();
        m_paint.Color = color.Faded(Alpha).ToSkia();
        return m_paint;
    }

    /// <summary>The shared paint, set to multiply a picture by a colour.</summary>
    public SKPaint Tinted(Color color, bool additive = false)
    {
        var paint = Solid(Color.White.WithAlpha(color.A));
        var tint = color.WithAlpha(1).ToSkia();
        if (tint != SKColors.White)
        {
            paint.ColorFilter = TintFilter(tint);
        }

        if (additive)
        {
            paint.BlendMode = SKBlendMode.Plus;
        }

        return paint;
    }

    /// <summary>
    /// How many pixels to rasterise for one local unit. It leaves out passing squashes and pops, so that an animated
    /// sprite is rasterised once.
    /// </summary>
    /// <param name="restScale">World units per local unit when nothing is scaled.</param>
    public float Detail(float restScale) => m_pixelsPerWorldUnit * restScale * Zoom(restScale) switch { > 1.45f => 2, < 0.5f => 0.5f, _ => 1 };

    /// <summary>Draws the whole sprite into a rectangle, unless that is out of sight.</summary>
    public void DrawSprite(Sprite sprite, SKRect area, float restScale, SKPaint paint)
    {
        var scale = Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) * Detail(restScale);
        if (!Canvas.QuickReject(area) && RasterCache.Get(sprite, scale) is { } image)
        {
            Canvas.DrawImage(image, area, new SKSamplingOptions(FallsOnPixels(image, area) ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
        }
    }

    /// <summary>How much the node being drawn is enlarged.</summary>
    public float Zoom(float restScale) => MathF.Sqrt(Math.Abs(NodeMatrix.GetDeterminant())) / restScale;

    /// <summary>A picture that covers whole pixels one to one, as a background does, needs no filtering.</summary>
    private bool FallsOnPixels(SKImage image, SKRect area)
    {
        const float SLACK = 0.05f;
        var shown = Canvas.TotalMatrix.MapRect(area);
        return NodeMatrix.M12 == 0
            && Math.Abs(shown.Width - image.Width) + Math.Abs(shown.Height - image.Height) < SLACK
            && Math.Abs(shown.Left - MathF.Round(shown.Left)) + Math.Abs(shown.Top - MathF.Round(shown.Top)) < SLACK;
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (m_tints.TryGetValue(tint, out var filter))
        {
            return filter;
        }

        if (m_tints.Count == MAX_TINTS)
        {
            m_tints.Values.ToList().ForEach(old => old.Dispose());
            m_tints.Clear();
        }

        return m_tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
