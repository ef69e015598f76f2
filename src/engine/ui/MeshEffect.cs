using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>
/// Recolours the graphic on its node through a mesh that covers it: one quad for an image, one for each glyph of a text,
/// each clockwise from its top left. A text's outline and shadow keep their colours.
/// </summary>
public abstract class MeshEffect : Component
{
    private readonly VertexHelper m_mesh = new();
    private UIVertex[] m_shown = [];
    private SKVertices? m_tints;

    /// <summary>Called for every drawing, with a fresh mesh in the graphic's colour.</summary>
    public abstract void ModifyMesh(VertexHelper vertexHelper);

    /// <summary>The modified mesh for Skia, less the graphic's own alpha, which the graphic applies itself.</summary>
    /// <param name="corners">Four for each quad, with y down.</param>
    internal SKVertices? Tints(ReadOnlySpan<SKPoint> corners, Color color)
    {
        var plain = color.ToSkia();
        UIVertex Vertex(SKPoint corner) => new(new Vector2(corner.X, -corner.Y), plain);

        m_mesh.Triangles.Clear();
        for (var i = 0; i < corners.Length; i += 4)
        {
            m_mesh.AddQuad(Vertex(corners[i]), Vertex(corners[i + 1]), Vertex(corners[i + 2]), Vertex(corners[i + 3]));
        }

        ModifyMesh(m_mesh);
        if (!CollectionsMarshal.AsSpan(m_mesh.Triangles).SequenceEqual(m_shown))
        {
            Rebuild(Math.Max(plain.Alpha, (byte)1));
        }

        return m_tints;
    }

    private void Rebuild(int fullAlpha)
    {
        m_shown = [.. m_mesh.Triangles];
        m_tints?.Dispose();
        m_tints = m_shown.Length == 0 ? null : SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(m_shown, vertex => new SKPoint(vertex.Position.X, -vertex.Position.Y)),
            Array.ConvertAll(m_shown, vertex => vertex.Color.WithAlpha((byte)Math.Min(255, vertex.Color.Alpha * 255 / fullAlpha))));
    }
}
