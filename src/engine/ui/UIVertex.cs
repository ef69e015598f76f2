using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A corner of a graphic's mesh: a place in its node, with y up, and an 8-bit colour.</summary>
public readonly record struct UIVertex(Vector2 Position, SKColor Color);
