using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A glyph measured in ems. <paramref name="Cluster"/> is the index of its first character in the text.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Cluster, float Advance, SKPoint Offset);
