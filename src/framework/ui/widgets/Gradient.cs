using SkiaSharp;

namespace VexoFrame.UI;

/// <summary>Multiplies two colours into the graphic on its node: the first at the top or left, the second opposite.</summary>
public sealed class Gradient : MeshEffect
{
    // How much of the first colour each vertex takes in local mode, repeating along the mesh.
    private static readonly Dictionary<GradientDir, float[]> LOCAL_SHARES = new()
    {
        [GradientDir.Vertical] = [1, 1, 0, 0, 0, 1],
        [GradientDir.Horizontal] = [1, 0, 0, 0, 1, 1],
        [GradientDir.DiagonalLeftToRight] = [1, 0.55f, 0, 0.55f],
        [GradientDir.DiagonalRightToLeft] = [0.5f, 1, 0.5f, 0],
    };

    public GradientMode gradientMode;
    public GradientDir gradientDir;

    /// <summary>Also recolours vertices whose colour is not the graphic's own.</summary>
    public bool overwriteAllColor;

    public Color vertex1 = Color.White;
    public Color vertex2 = Color.Black;
    public Graphic? targetGraphic;
    public MeshMode mode;

    private readonly List<UIVertex> m_vertices = [];

    public enum GradientMode
    {
        /// <summary>One gradient across the whole graphic.</summary>
        Global,

        /// <summary>One for each glyph.</summary>
        Local,
    }

    public enum GradientDir
    {
        Vertical,
        Horizontal,
        DiagonalLeftToRight,
        DiagonalRightToLeft,
    }

    public enum MeshMode
    {
        Triangles,
        Quads,
    }

    public static bool CompareCarefully(Color col1, Color col2) =>
        Vector4.LessThanAll(Vector4.Abs(Channels(col1) - Channels(col2)), new Vector4(0.003f));

    public override void ModifyMesh(VertexHelper vertexHelper)
    {
        ModifyVertices(vertexHelper.Triangles);
        if (!IsActiveAndEnabled || mode != MeshMode.Quads)
        {
            return;
        }

        m_vertices.Clear();
        m_vertices.AddRange(vertexHelper.Triangles);
        vertexHelper.Triangles.Clear();
        for (var i = 0; i + 3 < m_vertices.Count; i += 4)
        {
            vertexHelper.AddQuad(m_vertices[i + 3], m_vertices[i + 2], m_vertices[i + 1], m_vertices[i]);
        }
    }

    public void ModifyVertices(List<UIVertex> vertexList)
    {
        if (!IsActiveAndEnabled || vertexList.Count == 0)
        {
            return;
        }

        if (gradientMode == GradientMode.Global)
        {
            ShadeWhole(vertexList);
        }
        else if (targetGraphic is not null)
        {
            ShadeEach(vertexList, targetGraphic.Color);
        }
    }

    // Not left to the first frame, which can come after the first drawing.
    protected override void OnEnable() => targetGraphic = Node.Get<Graphic>();

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static Color ToColor(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    private static byte Multiply(byte channel, float factor) => (byte)MathF.Round(Math.Clamp(channel / 255f * factor, 0, 1) * 255);

    private void ShadeWhole(List<UIVertex> vertices)
    {
        gradientDir = gradientDir == GradientDir.Horizontal ? GradientDir.Horizontal : GradientDir.Vertical;

        // A mesh's first and last vertices may lie level, so the gradient spans its extent.
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
        {
            (low, high) = (Math.Min(low, Reach(vertex)), Math.Max(high, Reach(vertex)));
        }

        for (var i = 0; i < vertices.Count; i++)
        {
            if (overwriteAllColor || vertices[i].Color == targetGraphic?.Color.ToSkia())
            {
                vertices[i] = Shaded(vertices[i], high > low ? (Reach(vertices[i]) - low) / (high - low) : 0);
            }
        }
    }

    private void ShadeEach(List<UIVertex> vertices, Color own)
    {
        var shares = LOCAL_SHARES[gradientDir];
        for (var i = 0; i < vertices.Count; i++)
        {
            if (overwriteAllColor || CompareCarefully(ToColor(vertices[i].Color), own))
            {
                vertices[i] = Shaded(vertices[i], shares[i % shares.Length]);
            }
        }
    }

    /// <summary>How far a vertex lies towards the first colour's side.</summary>
    private float Reach(UIVertex vertex) => gradientDir == GradientDir.Vertical ? vertex.Position.Y : -vertex.Position.X;

    private UIVertex Shaded(UIVertex vertex, float share)
    {
        var (old, by) = (vertex.Color, Color.Lerp(vertex2, vertex1, share));
        var color = new SKColor(Multiply(old.Red, by.R), Multiply(old.Green, by.G), Multiply(old.Blue, by.B), Multiply(old.Alpha, by.A));
        return vertex with { Color = color };
    }
}
