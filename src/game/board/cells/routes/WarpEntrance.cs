namespace VexoM3.Slots;

/// <summary>Where pieces fall into a warp.</summary>
public sealed class WarpEntrance : Warp
{
    public static readonly Template TEMPLATE = new("WarpEntrance", root => root.Add<WarpEntrance>().Dress("cells/warp_entrance", -0.7f));
}
