namespace VexoM3;

/// <summary>A textured band around a set of cells: outside every group of them, and inside every hole.</summary>
public sealed partial class Border : Component
{
    private const float HUNDREDTH = 0.01f;

    // Lengths are in hundredths of a unit.
    public float BlockPixel = 1;
    public float round = 7;
    public float lineWidth = 15;

    /// <summary>Repeats of the texture for each unit of length.</summary>
    public float lineUVScale = 3;

    private MeshRenderer m_meshFilter = null!;

    /// <summary>Where a band lies against its line.</summary>
    public enum LineOffset
    {
        Centered,
        Inner,
        Outer,
    }

    /// <summary>Adds the board's wooden frame, above the floor and below the pieces, to the node that holds the cells.</summary>
    public static Border AddTo(Node field) => Add(field, "cells/outline", width: 52, depth: 0.65f);

    /// <summary>Adds the glowing line that marks a tutorial's cells, in front of the whole board.</summary>
    public static Border AddGuideTo(Node field) => Add(field, "cells/outline_guide", width: 44, depth: -12);

    /// <summary>In the mesh a cell's centre is its column and row times the block size, so y grows downward.</summary>
    public static Mesh CreateMesh(IReadOnlyList<Point> data, float blockSize, float round, float lineWidth, float lineUVScale)
    {
        var (maxX, minY, maxY) = (data.Max(point => point.x), data.Min(point => point.y), data.Max(point => point.y));
        var (groups, gaps) = (Grid(listed: true), Grid(listed: false));
        var outsides = Enumerable.Range(1, ConnectedComponentLabeling(groups, dir8: true));
        var holes = Enumerable.Range(1, ConnectedComponentLabeling(gaps, dir8: false))
            .Except(gaps.Where(cell => cell.x == 0 || cell.x == maxX || cell.y == minY || cell.y == maxY).Select(cell => cell.Label));
        return Mesh.Combine([.. Bands(groups, outsides, isHole: false), .. Bands(gaps, holes, isHole: true)]);

        ListMeshInfo Grid(bool listed) =>
        [
            .. from y in Enumerable.Range(minY, maxY - minY + 1)
               from x in Enumerable.Range(0, maxX + 1)
               select new MeshInfo(x, y) { Exist = data.Contains(new Point(x, y)) == listed },
        ];

        IEnumerable<Mesh> Bands(ListMeshInfo grid, IEnumerable<int> labels, bool isHole) => labels
            .Select(label => DetectingMarchingSquares(grid, label))
            .OfType<Point[]>()
            .Select(corners => Array.ConvertAll(corners, corner => new Vector3(corner.x + 0.5f, corner.y + 0.5f, 0) * blockSize))
            .Select(line => MakeRound(line, round))
            .Select(line => CreateLineMesh(line, lineWidth, lineUVScale, flipY: false, closed: true, isHole, LineOffset.Centered));
    }

    /// <param name="data">At least one cell.</param>
    public void Build(IReadOnlyList<Point> data) =>
        m_meshFilter.Mesh = CreateMesh(data, BlockPixel * HUNDREDTH, round * HUNDREDTH, lineWidth * HUNDREDTH, lineUVScale);

    private static Border Add(Node field, string texture, float width, float depth)
    {
        var band = field.AddChild(new MeshRenderer(Sprite.Load(texture)), nameof(Border)).AtDepth(depth);
        band.Node.LocalScale = new Vector3(1, -1, 1);
        return band.Node.Add(new Border
        {
            BlockPixel = Playboard.SLOT_SIZE / HUNDREDTH,
            round = width * 0.55f,
            lineWidth = width,
            lineUVScale = 1,
            m_meshFilter = band,
        });
    }
}
