/*
 * Converts a mesh to Skia vertices and its sprite to a repeating shader when first drawn, then
 * reuses both. A new mesh discards only the vertices, as the shader depends on the texture alone.
 */
using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>Draws a mesh. The texture repeats along u, and v runs from its bottom edge to its top.</summary>
public sealed class MeshRenderer(Sprite texture) : Renderer
{
    private SKVertices? m_vertices;
    private SKShader? m_shader;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            // Vertices are a copy, so arrays edited in place show only after Mesh is assigned
            // again.
            m_vertices?.Dispose();
            m_vertices = null;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Mesh is not { Triangles.Length: > 0 } mesh)
        {
            return;
        }

        // Skia's y points down and image rows start at the top, so v = 0.25 becomes 0.75. Indices
        // must fit 16 bits.
        m_vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(static vertex => new SKPoint(vertex.X, -vertex.Y))],
            [.. mesh.Uv.Select(static uv => new SKPoint(uv.X, 1 - uv.Y))],
            null,
            [.. mesh.Triangles.Select(static index => (ushort)index)]);
        var paint = painter.Tinted(Color);
        // Tinted resets the shared paint, so the shader is set after it on each draw.
        paint.Shader = m_shader ??= MakeShader();
        painter.Canvas.DrawVertices(m_vertices, SKBlendMode.Src, paint);
    }

    private SKShader? MakeShader()
    {
        using var image = texture.Rasterize((int)texture.Size.X, (int)texture.Size.Y);
        // Shrinks the image to a unit square, so u = 1 is one full width at any pixel size.
        return image?.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));
    }
}
