namespace Mirelume.Engine;

/// <summary>A graphic's mesh, as a <see cref="MeshEffect"/> gets it.</summary>
public sealed class VertexHelper
{
    /// <summary>Three vertices for each triangle.</summary>
    public List<UIVertex> Triangles { get; } = [];

    /// <summary>Adds the triangles a, b, c and c, d, a.</summary>
    public void AddQuad(UIVertex a, UIVertex b, UIVertex c, UIVertex d) => Triangles.AddRange(a, b, c, c, d, a);
}
