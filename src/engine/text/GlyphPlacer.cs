namespace Mirelume.Engine;

/// <summary>Poses the glyph whose middle lies <paramref name="along"/> (0 to 1) a text of that <paramref name="width"/>.</summary>
public delegate GlyphPose GlyphPlacer(float along, float width);
