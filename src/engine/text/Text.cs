using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>
/// Words in its node's rectangle, wrapped and shrunk to fit; a side of 0 sets no limit. Setting anything is free:
/// the text is laid out when it is next drawn or measured.
/// </summary>
public sealed class Text(string value = "") : Graphic
{
    private (string Value, TextFormat Format, Vector2 Box, int Font) m_laidOut;
    private TextLayout? m_layout;
    private TextPicture? m_picture;
    private float m_lastZoom = 1;
    private GlyphPlacer? m_placer;

    public string Value
    {
        get;
        set
        {
            m_placer = value == field ? m_placer : null;
            field = value;
        }
    } = value;

    public float FontSize { get; set; } = 64;

    /// <summary>How far the text may shrink: half its size, unless set.</summary>
    public float MinFontSize { get => field > 0 ? field : FontSize / 2; set; }

    public FontWeight Weight { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them, as the shadow's offset does.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.35f);

    /// <summary>With y up, so a shadow below has a negative y. There is none at zero.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>What the text measures at its full size, wrapped to the node's width if it wraps.</summary>
    public Vector2 PreferredSize => new TextLayout(Value, Format with { MinFontSize = FontSize }, Node.Size with { Y = 0 }).Size;

    /// <summary>The text as it is shown: its lines, and its size after shrinking.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Value, Format, Node.Size, Fonts.Preferred);
            if (m_layout is null || wanted != m_laidOut)
            {
                DropPicture();
                (m_laidOut, m_layout) = (wanted, new TextLayout(Value, Format, Node.Size));
            }

            return m_layout;
        }
    }

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Layout.Overflows;

    /// <inheritdoc cref="TextLayout.MissingGlyphs"/>
    public string MissingGlyphs => Layout.MissingGlyphs;

    private TextFormat Format => new(FontSize, MinFontSize, Weight, Align, VerticalAlign, Wrap, LineSpacing);

    /// <summary>Lifts and turns each glyph of the present value. Another value is set straight again.</summary>
    public void PlaceGlyphs(GlyphPlacer placer)
    {
        m_placer = placer;
        DropPicture();
    }

    protected override void OnDestroy() => DropPicture();

    internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Value))
        {
            return;
        }

        var layout = Layout;
        m_picture ??= new TextPicture(layout, m_placer);

        var shrink = layout.FontSize / FontSize;
        var ink = new TextInk(
            Fill: Color.WithAlpha(1).ToSkia(),
            Outline: OutlineColor.ToSkia(),
            OutlineWidth: OutlineWidth * shrink,
            Shadow: ShadowColor.ToSkia(),
            ShadowOffset: new SKPoint(ShadowOffset.X * shrink, -ShadowOffset.Y * shrink),
            Opacity: Math.Clamp(ShownColor.A * painter.Alpha, 0, 1));

        // Outlines are costly to stroke at ever new sizes and to fade, so meanwhile the text is drawn from a picture of itself.
        var zoom = painter.Zoom(Canvas.UNIT);
        var isAnimated = ink.Opacity < 1 || Math.Abs(zoom - m_lastZoom) > 0.001f;
        m_lastZoom = zoom;
        if (isAnimated && ink.HasOutline && Effect is null)
        {
            m_picture.DrawSnapshot(painter, ink);
        }
        else
        {
            m_picture.Draw(painter.Canvas, ink, Effect?.Tints(m_picture.Cells, Color));
        }
    }

    private void DropPicture()
    {
        m_picture?.Dispose();
        m_picture = null;
    }
}
