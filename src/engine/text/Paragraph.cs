/*
 * Splits a text into runs of one font face, shapes each run once into a shared glyph list, then
 * cuts that list into lines as often as asked. Advances are in ems, so TextLayout passes the box
 * width divided by the font size and can try many sizes without shaping again. Wrap lets EndOfLine
 * choose where each line stops and Line trim and measure it; BalancedWidth repeats Wrap on a
 * scratch list.
 */
using System.Text;

namespace Mirelume.Engine;

/// <summary>A text without line feeds, shaped once and measured in ems, so that it can be wrapped at any size.</summary>
internal sealed class Paragraph
{
    private const int BALANCE_STEPS = 8;

    private readonly string m_text;
    private readonly List<ShapedGlyph> m_glyphs = [];

    public Paragraph(string text, FontWeight weight)
    {
        m_text = text;
        FontFace? runFace = null;
        int runStart = 0;
        int index = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            FontFace face = Fonts.FaceFor(rune.Value, weight);
            if (face != runFace)
            {
                runFace?.Shape(text, runStart, index, m_glyphs);
                (runFace, runStart) = (face, index);
            }

            // Runs and clusters count UTF-16 units, so a rune made of a surrogate pair moves the
            // index by 2.
            index += rune.Utf16SequenceLength;
        }

        // The loop shapes a run only when the face changes, so the last one is left over; an empty
        // text has none.
        runFace?.Shape(text, runStart, index, m_glyphs);
    }

    public ShapedGlyph this[int glyph] => m_glyphs[glyph];

    /// <summary>The characters that no font has.</summary>
    public IEnumerable<Rune> Missing => m_glyphs
        .Where(glyph => glyph.Id == 0)
        .Select(glyph => Rune.TryGetRuneAt(m_text, glyph.Cluster, out Rune rune) ? rune : Rune.ReplacementChar);

    public bool IsSpace(int glyph) => LineBreaks.IsSpace(m_text[m_glyphs[glyph].Cluster]);

    /// <summary>The characters behind a range of glyphs.</summary>
    public string Text(int start, int end) => m_text[ClusterAt(start)..ClusterAt(end)];

    /// <summary>Appends lines no wider than <paramref name="width"/>; false when that took breaking a word.</summary>
    public bool Wrap(float width, List<TextLine> lines)
    {
        bool wordsWhole = true;
        int start = 0;
        // Runs at least once, so an empty paragraph still gives one empty line and keeps its
        // height in the layout.
        do
        {
            int end = EndOfLine(start, width, ref wordsWhole);
            lines.Add(Line(start, end));
            start = end;
        }
        while (start < m_glyphs.Count);

        return wordsWhole;
    }

    /// <summary>The least width that needs no more lines than <paramref name="width"/> does: it leaves no word stranded.</summary>
    public float BalancedWidth(float width)
    {
        List<TextLine> lines = [];
        if (!Wrap(width, lines) || lines.Count == 1)
        {
            return width;
        }

        int count = lines.Count;
        return Bisection.Closest(good: width, bad: 0, BALANCE_STEPS, narrower =>
        {
            lines.Clear();
            return Wrap(narrower, lines) && lines.Count == count;
        });
    }

    private int ClusterAt(int glyph) => glyph < m_glyphs.Count ? m_glyphs[glyph].Cluster : m_text.Length;

    /// <summary>
    /// Adds up glyphs until one passes the width, then goes back to the last allowed break, or cuts
    /// the word there if the line has none. With advances of 1 and a width of 3, "ab cd" passes at
    /// c (x = 4) and ends at glyph 3.
    /// </summary>
    private int EndOfLine(int start, float width, ref bool wordsWhole)
    {
        int lastBreak = start;
        float x = 0;
        for (int i = start; i < m_glyphs.Count; i++)
        {
            x += m_glyphs[i].Advance;
            // The first glyph is taken however wide, so each line moves on. Spaces may hang over
            // the edge, since Line trims them, and glyphs of one cluster stay together.
            if (i == start || IsSpace(i) || m_glyphs[i].Cluster == m_glyphs[i - 1].Cluster)
            {
                continue;
            }

            if (LineBreaks.AllowedBefore(m_text, m_glyphs[i].Cluster))
            {
                lastBreak = i;
            }

            if (x > width)
            {
                wordsWhole &= lastBreak > start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return m_glyphs.Count;
    }

    private TextLine Line(int start, int end)
    {
        while (end > start && IsSpace(end - 1))
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += m_glyphs[i].Advance;
        }

        return new TextLine(this, start, end, width);
    }
}
