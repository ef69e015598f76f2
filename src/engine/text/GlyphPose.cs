namespace Mirelume.Engine;

/// <summary>How far a glyph is lifted, and turned anticlockwise about the middle of its baseline.</summary>
public readonly record struct GlyphPose(float Lift, float Degrees);
