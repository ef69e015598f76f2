/*
 * Checks the mesh that Border.CreateMesh draws round groups of cells. Cells turns a picture of #
 * signs into points, and Outline passes them on with fixed sizes. The expected values follow from
 * those sizes, so a change to the arguments in Outline changes the numbers in the tests.
 */
namespace Mirelume.Tests;

public sealed class BorderTests
{
    /// <summary>A band has two vertices for each step along its line, four more for each corner, and two to close it.</summary>
    [Theory]
    [InlineData("#", 1, 4, 4)]
    [InlineData("##/##", 1, 8, 4)]
    [InlineData("#./.#", 1, 8, 8)]
    [InlineData(".#/#.", 1, 8, 8)]
    [InlineData("#.#", 2, 8, 8)]
    [InlineData("###/#.#/###", 2, 16, 8)]
    [InlineData("#.#/#.#/###", 1, 16, 8)]
    [InlineData("#.#.#/#.#.#/#####", 1, 24, 12)]
    [InlineData("#####/#...#/#.#.#/#...#/#####", 3, 36, 12)]
    public void EveryGroupAndEveryHoleGetsOneBand(string picture, int bands, int steps, int corners)
    {
        var mesh = Outline(Cells(picture));

        // A single cell gives 2 * 4 + 4 * 4 + 2 = 26 vertices. A strip has two triangles fewer
        // than vertices, so 24 triangles and 72 indices. Cells that touch at a corner share one
        // band.
        Assert.Equal(2 * steps + 4 * corners + 2 * bands, mesh.Vertices.Length);
        Assert.Equal(3 * (mesh.Vertices.Length - 2 * bands), mesh.Triangles.Length);
    }

    [Fact]
    public void TheTextureFacesTheCellsOnTheOutsideAndInAHole()
    {
        var cells = Cells("###/#.#/###");
        var mesh = Outline(cells);

        // Cell centres lie on whole numbers, so rounding a vertex gives the cell it lies in.
        // Texture height 1 must fall inside a cell, also round the hole.
        Assert.All(mesh.Vertices.Zip(mesh.Uv), vertex =>
            Assert.Equal(vertex.Second.Y == 1, cells.Contains(new Point(MathF.Round(vertex.First.X), MathF.Round(vertex.First.Y)))));
    }

    [Fact]
    public void TheBandStraddlesTheEdgeAndItsTextureMeetsItself()
    {
        // The cell is given twice and must still get one plain outline. Its edge at 1.5 less half
        // the line width gives 1.4, and four sides at a scale of 3 give 12.
        var mesh = Outline([new(2, 3), new(2, 3)]);

        Assert.Equal(1.4f, mesh.Vertices.Min(vertex => vertex.X), 0.01f);
        Assert.Equal(3.6f, mesh.Vertices.Max(vertex => vertex.Y), 0.01f);
        Assert.Equal(12, mesh.Uv[^1].X, 0.001f);
    }

    private static Mesh Outline(List<Point> cells) => Border.CreateMesh(cells, blockSize: 1, round: 0.07f, lineWidth: 0.2f, lineUVScale: 3);

    private static List<Point> Cells(string picture) =>
        [.. picture.Split('/').SelectMany((row, y) => row.Index().Where(cell => cell.Item == '#').Select(cell => new Point(cell.Index, y)))];
}
