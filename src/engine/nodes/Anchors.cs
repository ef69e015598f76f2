/*
 * Describes a region by two corners given as fractions of the parent, with presets for the common
 * places.
 */
namespace Mirelume.Engine;

/// <summary>A part of a parent's rectangle, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors CENTER = At(0.5f, 0.5f);
    public static readonly Anchors TOP = At(0.5f, 1);
    public static readonly Anchors BOTTOM = At(0.5f, 0);
    public static readonly Anchors LEFT = At(0, 0.5f);
    public static readonly Anchors RIGHT = At(1, 0.5f);
    public static readonly Anchors TOP_LEFT = At(0, 1);
    public static readonly Anchors TOP_RIGHT = At(1, 1);
    public static readonly Anchors BOTTOM_LEFT = At(0, 0);
    public static readonly Anchors BOTTOM_RIGHT = At(1, 0);
    /// <summary>
    /// The only preset with an extent: it covers the whole parent.
    /// </summary>
    public static readonly Anchors STRETCH = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// Both corners coincide, so TOP is the single point (0.5, 1) and has no extent.
    /// </summary>
    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
