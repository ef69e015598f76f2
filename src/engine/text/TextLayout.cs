using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>
/// A text wrapped, shrunk and aligned in a box; a side of 0 sets no limit. A line is one font size tall, with its capitals
/// in the middle, which is where the eye looks for them.
/// </summary>
public sealed class TextLayout
{
    /// <summary>From the top of a line to its baseline, in ems.</summary>
    internal const float ASCENT = 0.86f;

    private const float LINE_PITCH = 1.22f;
    private const int SHRINK_STEPS = 7;

    // Lets a text fit a box that was sized from its own measure, whatever the rounding.
    private const float SLACK = 1.0005f;

    private readonly Paragraph[] m_paragraphs;
    private readonly TextFormat m_format;
    private readonly Vector2 m_box;
    private readonly Vector2 m_limit;
    private readonly List<TextLine> m_lines = [];

    public TextLayout(string text, TextFormat format, Vector2 box)
    {
        m_paragraphs = [.. text.ReplaceLineEndings("\n").Split('\n').Select(line => new Paragraph(line, format.Weight))];
        m_format = format;
        m_box = box;
        m_limit = new Vector2(Limit(box.X), Limit(box.Y));

        float least = Math.Min(format.MinFontSize, format.FontSize);
        FontSize = Fits(format.FontSize) ? format.FontSize : Bisection.Closest(least, format.FontSize, SHRINK_STEPS, Fits);
        Overflows = !Fits(FontSize, balance: format.Align == TextAlign.Center) && text.Length > 0;
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Whether even the smallest size leaves the box or breaks a word.</summary>
    public bool Overflows { get; }

    public Vector2 Size => Measure(FontSize);

    /// <summary>
    /// Whether the box is too low for a second line at the full size, as a caption's is: such a text is made for one line,
    /// and any more can only be small ones.
    /// </summary>
    public bool IsOneLineBox => m_limit.Y < (1 + Pitch) * m_format.FontSize;

    public IReadOnlyList<string> Lines => [.. m_lines.Select(line => line.Paragraph.Text(line.Start, line.End))];

    /// <summary>The characters that no font has, each once.</summary>
    public string MissingGlyphs => string.Concat(m_paragraphs.SelectMany(paragraph => paragraph.Missing).Distinct());

    private float Pitch => LINE_PITCH * m_format.LineSpacing;

    internal PlacedGlyph[] PlaceGlyphs()
    {
        List<PlacedGlyph> placed = [];
        float top = StartOf(Size.Y, m_box.Y, (int)m_format.VerticalAlign);
        for (int row = 0; row < m_lines.Count; row++)
        {
            TextLine line = m_lines[row];
            float x = StartOf(line.Width * FontSize, m_box.X, (int)m_format.Align);
            float baseline = top + (ASCENT + row * Pitch) * FontSize;
            for (int i = line.Start; i < line.End; i++)
            {
                ShapedGlyph glyph = line.Paragraph[i];
                if (!line.Paragraph.IsSpace(i))
                {
                    var origin = new SKPoint(x + glyph.Offset.X * FontSize, baseline + glyph.Offset.Y * FontSize);
                    placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, origin, glyph.Advance * FontSize));
                }

                x += glyph.Advance * FontSize;
            }
        }

        return [.. placed];
    }

    /// <summary>Where a length begins, from the middle of its room, when set at the start (0), middle (1) or end (2).</summary>
    private static float StartOf(float length, float room, int alignment) => ((room - length) * alignment - room) / 2;

    private static float Limit(float side) => side > 0 ? side * SLACK : float.PositiveInfinity;

    private bool Fits(float fontSize) => Fits(fontSize, balance: false);

    /// <summary>Wraps the text at that size, leaving the result in the lines.</summary>
    private bool Fits(float fontSize, bool balance)
    {
        float width = m_format.Wrap ? m_limit.X / fontSize : float.PositiveInfinity;
        bool wordsWhole = true;
        m_lines.Clear();
        foreach (Paragraph paragraph in m_paragraphs)
        {
            wordsWhole &= paragraph.Wrap(balance ? paragraph.BalancedWidth(width) : width, m_lines);
        }

        Vector2 size = Measure(fontSize) / SLACK;
        return wordsWhole && size.X <= m_limit.X && size.Y <= m_limit.Y;
    }

    private Vector2 Measure(float fontSize) =>
        new Vector2(m_lines.Max(line => line.Width), 1 + (m_lines.Count - 1) * Pitch) * fontSize;
}
