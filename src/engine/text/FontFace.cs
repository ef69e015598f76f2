using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Mirelume.Engine;

/// <summary>One font file, open for shaping and for drawing. It lives as long as the process.</summary>
internal sealed class FontFace
{
    // Ligatures would join "f" and a Turkish dotted "i", and could not be bent along an arch.
    private static readonly Feature[] FEATURES = [Feature.Parse("-liga")];

    private readonly SKTypeface m_typeface;
    private readonly Font m_shaper;
    private readonly float m_unitsPerEm;

    public FontFace(string path)
    {
        using Stream file = Content.OpenRead(path);
        using var data = SKData.Create(file);
        m_typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{path} is not a font.");
        m_unitsPerEm = m_typeface.UnitsPerEm;

        using Blob blob = m_typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        m_shaper = new Font(face);
        m_shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => m_shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted, so that a text keeps its shape while it is moved and scaled.</summary>
    public SKFont CreateFont(float size) => new(m_typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>What a glyph covers, soft edge included, from the start of its baseline.</summary>
    public SKRect Bounds(ushort glyph, float size)
    {
        using SKFont font = CreateFont(size);
        font.MeasureText([glyph], out SKRect bounds);
        return SKRect.Inflate(bounds, 2, 2);
    }

    /// <summary>Appends the kerned glyphs of a stretch of the text.</summary>
    public void Shape(string text, int start, int end, List<ShapedGlyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        m_shaper.Shape(buffer, FEATURES);

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new SKPoint(places[i].XOffset / m_unitsPerEm, -places[i].YOffset / m_unitsPerEm);
            float advance = places[i].XAdvance / m_unitsPerEm;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }
}
