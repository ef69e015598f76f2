namespace Mirelume.Engine;

/// <summary>Textured triangles: a texture coordinate for each vertex, and three vertex numbers for each triangle.</summary>
public sealed record Mesh(Vector3[] Vertices, Vector2[] Uv, int[] Triangles)
{
    public Rect Bounds => Vertices.Length == 0 ? default : Rect.Between(Vertices.Aggregate(Vector3.Min).XY, Vertices.Aggregate(Vector3.Max).XY);

    public static Mesh Combine(IEnumerable<Mesh> parts) => parts.Aggregate(new Mesh([], [], []), (whole, part) => new Mesh(
        [.. whole.Vertices, .. part.Vertices],
        [.. whole.Uv, .. part.Uv],
        [.. whole.Triangles, .. part.Triangles.Select(index => index + whole.Vertices.Length)]));
}
