namespace VexoM3;

/// <summary>One property of a cell in a level file.</summary>
public sealed class PropertyData
{
    public PropertyType tp;
    public int ip;
    public string pm = "";

    public PropertyType Type { get => tp; set => tp = value; }

    /// <summary>Layers, a colour, a warp's pair and the like: the meaning belongs to the kind.</summary>
    public int IntParam { get => ip; set => ip = value; }

    /// <summary>Empty, or a JSON record that the kind parses itself.</summary>
    public string ExtraParam { get => pm; set => pm = value; }
}
