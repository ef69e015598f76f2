namespace VexoM3;

/// <summary>A cell of the grid that an outline is traced on.</summary>
public sealed class MeshInfo(int column, int row)
{
    public readonly int x = column;
    public readonly int y = row;

    public bool Exist { get; set; }

    /// <summary>The connected group that the cell belongs to; 0 for none.</summary>
    public int Label { get; set; }
}
