using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A visible glyph, with the start of its baseline measured from the middle of the box, y down.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, SKPoint Origin, float Advance);
