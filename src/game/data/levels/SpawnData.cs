namespace VexoM3;

/// <summary>Where a kind of piece may spawn: bit n of a mask stands for column n or row n.</summary>
public sealed class SpawnData
{
    public uint c;
    public uint r;

    public uint Column { get => c; set => c = value; }
    public uint Row { get => r; set => r = value; }
}
