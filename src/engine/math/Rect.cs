/*
 * Holds a rectangle as corner and size, with Between as the way to build one from any two opposite
 * corners.
 */
namespace Mirelume.Engine;

/// <summary>An upright rectangle, from its smallest x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min gives disjoint rectangles a zero size. For x spans 0 to
        // 10 and 20 to 30, the width is 20 - 20 = 0; otherwise Between would return the gap.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
