/*
 * Finds a cell by its coordinates, giving null if none matches.
 */
namespace VexoM3;

public sealed class ListMeshInfo : List<MeshInfo>
{
    public MeshInfo? this[int x, int y] => Find(cell => cell.x == x && cell.y == y);
}
