using System.Numerics;

namespace VexoM3;

/// <summary>A cell's place: the column from the left and the row from the top. It may lie off the board.</summary>
public record struct Point
{
    public int x;
    public int y;

    public Point(int x, int y) => Set(x, y);

    /// <summary>Truncates toward zero.</summary>
    public Point(float x, float y) => Set((int)x, (int)y);

    public int column
    {
        readonly get => x;
        set => x = value;
    }

    public int row
    {
        readonly get => y;
        set => y = value;
    }

    public static explicit operator Point(Vector2 vector) => new(vector.X, vector.Y);

    public static explicit operator Point(Vector3 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Point point) => new(point.x, point.y);

    public static implicit operator Vector3(Point point) => new(point.x, point.y, 0);

    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);

    public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);

    public Point Set(int x, int y)
    {
        this.x = x;
        this.y = y;
        return this;
    }

    /// <summary>The neighbouring point on one side; this point itself for no direction.</summary>
    public readonly Point Step(Direction direction) => direction switch
    {
        Direction.Up => new(x, y - 1),
        Direction.Dn => new(x, y + 1),
        Direction.Lt => new(x - 1, y),
        Direction.Rt => new(x + 1, y),
        _ => this,
    };

    public override readonly string ToString() => $"{x}, {y}";
}
