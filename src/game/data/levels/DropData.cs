namespace VexoM3;

/// <summary>The neighbours from which a cell receives falling pieces, the first being used first.</summary>
public sealed class DropData
{
    public Direction[] d = [];

    public DropData()
    {
    }

    public DropData(Direction[] directions) => d = directions;

    public Direction[] Directions { get => d; set => d = value; }

    public int Count => d.Length;

    public Direction this[int index] { get => d[index]; set => d[index] = value; }
}
