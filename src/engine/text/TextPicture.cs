/*
 * Turns the glyphs of a TextLayout into one text blob and paints it in coats: shadow, outline,
 * then fill or tints. The constructor fixes the glyph positions, so a new layout or placer needs a
 * new picture, while colours come with each call as a TextInk. Draw paints the blob directly;
 * DrawSnapshot paints it once into an image through Draw and reuses that image while only the
 * opacity changes. The owner must dispose of the picture, which holds the blob and the image.
 */
using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A laid-out text made ready for Skia, about the middle of its box with y down. Drawing it allocates nothing.</summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>
    /// These paints are shared by all pictures and set just before use, so two threads must not
    /// draw at once.
    /// </summary>
    private static readonly SKPaint FILL = new() { IsAntialias = true };
    private static readonly SKPaint LAYER = new();
    private static readonly SKPaint TINT = new() { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };

    private static readonly SKPaint STROKE = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly float m_fontSize;
    private readonly PlacedGlyph[] m_glyphs;
    private readonly SKRotationScaleMatrix[] m_poses;
    /// <summary>
    /// Null when the text has no visible glyph, as the builder then has no run to build.
    /// </summary>
    private readonly SKTextBlob? m_blob;
    private Snapshot? m_snapshot;

    public TextPicture(TextLayout layout, GlyphPlacer? placer)
    {
        m_fontSize = layout.FontSize;
        m_glyphs = layout.PlaceGlyphs();
        m_poses = Pose(m_glyphs, placer, layout.Size.X);

        using var builder = new SKTextBlobBuilder();
        // A run takes a single font, so the glyphs are grouped by face.
        foreach (IGrouping<FontFace, int> run in Enumerable.Range(0, m_glyphs.Length).GroupBy(i => m_glyphs[i].Face))
        {
            using SKFont font = run.Key.CreateFont(m_fontSize);
            ushort[] ids = [.. run.Select(i => m_glyphs[i].Id)];
            if (placer is null)
            {
                builder.AddPositionedRun(ids, font, [.. run.Select(i => m_glyphs[i].Origin)]);
            }
            else
            {
                builder.AddRotationScaleRun(ids, font, [.. run.Select(i => m_poses[i])]);
            }
        }

        m_blob = builder.Build();
    }

    /// <summary>Around each glyph a cell that covers it, all equally tall: four corners each, clockwise from the top left.</summary>
    public SKPoint[] Cells => field ??= MeasureCells();

    /// <param name="tints">Triangles whose colours replace the fill where they cover it.</param>
    public void Draw(SKCanvas canvas, in TextInk ink, SKVertices? tints = null)
    {
        if (m_blob is null)
        {
            return;
        }

        // Coats that overlap must fade as one, or the outline would show through the letters.
        bool fadesAsOne = ink.Opacity < 1 && (ink.HasOutline || ink.HasShadow || tints is not null);
        SKRect reach = Reach(m_blob.Bounds, ink);
        if (canvas.QuickReject(reach))
        {
            return;
        }

        // Without a fading layer the present save count is kept, so that the restore at the end
        // closes the tint layer in either case.
        int depth = fadesAsOne ? BeginLayer(canvas, reach, ink.Opacity) : canvas.SaveCount;

        // A stroke is centred on the letter's edge, so half of it falls inside: reaching 3 beyond
        // the letters takes a width of 6.
        STROKE.StrokeWidth = 2 * ink.OutlineWidth;
        if (ink.HasShadow)
        {
            Coat(canvas, ink.HasOutline ? STROKE : FILL, ink.Shadow, ink.ShadowOffset);
        }

        if (ink.HasOutline)
        {
            Coat(canvas, STROKE, ink.Outline);
        }

        if (tints is null)
        {
            // A lone fill needs no layer to fade: its own alpha takes the opacity, so 255 at 0.5
            // becomes 127.
            Coat(canvas, FILL, fadesAsOne ? ink.Fill : ink.Fill.WithAlpha((byte)(ink.Fill.Alpha * ink.Opacity)));
        }
        else
        {
            // The letters get a layer of their own because the tint is drawn with SrcIn, which
            // keeps it only where the layer already has ink. Straight on the canvas, it would also
            // colour the outline and the background.
            BeginLayer(canvas, reach, 1);
            Coat(canvas, FILL, ink.Fill);
            canvas.DrawVertices(tints, SKBlendMode.Dst, TINT);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws the text as one image, which is made again only for other colours or a finer screen.</summary>
    public void DrawSnapshot(Painter painter, in TextInk ink)
    {
        if (m_blob is null)
        {
            return;
        }

        // Opacity is left out of the comparison and applied when the image is drawn, so a fade
        // reuses one image. An image with detail 2 also serves 1.5, but is made again for 3.
        var (opaque, detail) = (ink with { Opacity = 1 }, painter.Detail(Canvas.UNIT));
        if (m_snapshot is null || m_snapshot.Ink != opaque || m_snapshot.Detail < detail)
        {
            m_snapshot?.Image.Dispose();
            m_snapshot = TakeSnapshot(opaque, detail);
        }

        var paint = painter.Solid(Color.White);
        paint.Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * ink.Opacity));
        painter.Canvas.DrawImage(m_snapshot.Image, m_snapshot.Area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        m_blob?.Dispose();
        m_snapshot?.Image.Dispose();
    }

    /// <summary>
    /// Grows all sides by the full shadow offset, whichever way it points: an outline of 2 and a
    /// shadow of (0, 4) add 2 across and 6 up and down.
    /// </summary>
    private static SKRect Reach(SKRect letters, in TextInk ink) =>
        SKRect.Inflate(letters, ink.OutlineWidth + Math.Abs(ink.ShadowOffset.X), ink.OutlineWidth + Math.Abs(ink.ShadowOffset.Y));

    private static SKRotationScaleMatrix[] Pose(PlacedGlyph[] glyphs, GlyphPlacer? placer, float width)
    {
        float left = glyphs.Length > 0 ? glyphs.Min(glyph => glyph.Origin.X) : 0;
        // The placer gets the glyph's middle as a share of the widest line, counted from the
        // leftmost glyph: with a left of -50 and a width of 100, a middle of -40 gives 0.1. With
        // no placer or no width, the glyph stays straight.
        return Array.ConvertAll(glyphs, glyph =>
        {
            float half = glyph.Advance / 2;
            float middle = glyph.Origin.X + half;
            GlyphPose pose = placer is not null && width > 0 ? placer((middle - left) / width, width) : default;
            // Lift and angle change sign because y points down here, where positive degrees turn
            // clockwise. The anchor at half the advance makes the glyph turn about the middle of
            // its baseline.
            return SKRotationScaleMatrix.CreateDegrees(1, -pose.Degrees, middle, glyph.Origin.Y - pose.Lift, half, 0);
        });
    }

    private static int BeginLayer(SKCanvas canvas, SKRect bounds, float opacity)
    {
        LAYER.ColorF = new SKColorF(1, 1, 1, opacity);
        return canvas.SaveLayer(bounds, LAYER);
    }

    private Snapshot TakeSnapshot(in TextInk ink, float detail)
    {
        // Needs at least one glyph, as Min and Max fail on no cells; DrawSnapshot has returned by
        // then if the blob is null.
        var letters = new SKRect(Cells.Min(p => p.X), Cells.Min(p => p.Y), Cells.Max(p => p.X), Cells.Max(p => p.Y));
        var area = SKRect.Inflate(Reach(letters, ink), 1 / detail, 1 / detail);
        var (width, height) = ((int)MathF.Ceiling(area.Width * detail), (int)MathF.Ceiling(area.Height * detail));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(detail);
        surface.Canvas.Translate(-area.Left, -area.Top);
        Draw(surface.Canvas, ink);
        // The area is worked out again from whole pixels so that the image is not stretched: 10.3
        // units at detail 2 take 21 pixels, which cover 10.5.
        return new Snapshot(surface.Snapshot(), SKRect.Create(area.Left, area.Top, width / detail, height / detail), ink, detail);
    }

    private SKPoint[] MeasureCells()
    {
        // The bounds are relative to each glyph's origin, and the pose with the same index carries
        // them to their place.
        SKRect[] inks = Array.ConvertAll(m_glyphs, glyph => glyph.Face.Bounds(glyph.Id, m_fontSize));
        SKRect all = inks.Aggregate(SKRect.Empty, SKRect.Union);
        return [.. inks.SelectMany((ink, i) => m_poses[i].ToMatrix().MapPoints(
            [new(ink.Left, all.Top), new(ink.Right, all.Top), new(ink.Right, all.Bottom), new(ink.Left, all.Bottom)]))];
    }

    private void Coat(SKCanvas canvas, SKPaint paint, SKColor color, SKPoint offset = default)
    {
        paint.Color = color;
        canvas.DrawText(m_blob, offset.X, offset.Y, paint);
    }

    private sealed record Snapshot(SKImage Image, SKRect Area, TextInk Ink, float Detail);
}
