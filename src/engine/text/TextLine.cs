namespace Mirelume.Engine;

/// <summary>The glyphs of a paragraph from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems.</summary>
internal readonly record struct TextLine(Paragraph Paragraph, int Start, int End, float Width);
