namespace VexoM3.Slots;

/// <summary>Where pieces come out of a warp.</summary>
public sealed class WarpExit : Warp
{
    public static readonly Template TEMPLATE = new("WarpExit", root => root.Add<WarpExit>().Dress("cells/warp_exit", 0.7f));
}
