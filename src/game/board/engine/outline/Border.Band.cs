namespace VexoM3;

public sealed partial class Border
{
    /// <summary>Cuts each corner of a closed line, whose last point is its first, with three points.</summary>
    public static List<Vector3> MakeRound(IReadOnlyList<Vector3> vec, float radius)
    {
        List<Vector3> rounded = [];
        for (var k = 0; k < vec.Count - 1; k++)
        {
            var point = vec[k];
            var (back, forth) = (((k == 0 ? vec[^2] : vec[k - 1]) - point).Normalized, (vec[k + 1] - point).Normalized);
            var isCorner = Math.Abs(Vector3.Dot(back, forth)) < 0.1f;
            rounded.AddRange(isCorner ? [point + back * radius, point + (back + forth) * radius * 0.3f, point + forth * radius] : [point]);
        }

        return [.. rounded, rounded[0]];
    }

    /// <summary>A ribbon along the points. With <paramref name="isHole"/> set rightly, v is 1 on the side of the cells.</summary>
    public static Mesh CreateLineMesh(
        IReadOnlyList<Vector3> pos, float lineWidth, float uvScale, bool flipY, bool closed, bool isHole, LineOffset offset)
    {
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        var total = pos.Zip(pos.Skip(1), Vector3.Distance).Sum();

        // A whole number of repeats, so that the texture meets itself at the seam.
        var repeats = MathF.Floor(total + 0.5f) * uvScale;
        var covered = 0f;
        var previousNormal = closed ? NormalOf(pos[^1] - pos[^2]) : default;
        for (var k = 0; k < pos.Count; k++)
        {
            var segment = pos[k == pos.Count - 1 ? 1 : k + 1] - pos[k];
            var normal = NormalOf(segment);
            var miter = (previousNormal + normal).Normalized;
            var half = miter * lineWidth / 2 / Math.Abs(Vector3.Dot(miter, normal)) * (isHole ? -1 : 1);
            vertices.AddRange(offset switch
            {
                LineOffset.Inner => [pos[k] - miter * lineWidth, pos[k]],
                LineOffset.Outer => [pos[k], pos[k] + miter * lineWidth],
                _ => [pos[k] - half, pos[k] + half],
            });

            var u = repeats * covered / total;
            uv.AddRange([new(u, flipY ? 1 : 0), new(u, flipY ? 0 : 1)]);
            covered += segment.Length();
            previousNormal = normal;
        }

        var triangles = Enumerable.Range(0, pos.Count - 1).SelectMany(k => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => 2 * k + corner));
        return new Mesh([.. vertices], [.. uv], [.. triangles]);
    }

    private static Vector3 NormalOf(Vector3 segment) => new Vector3(-segment.Y, segment.X, 0).Normalized;
}
