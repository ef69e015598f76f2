namespace VexoM3.Slots;

/// <summary>A hollow log with a coloured light. It admits no piece and takes no hit.</summary>
public sealed class Tunnel : Colorable
{
    public static readonly Template TEMPLATE = new("Tunnel", root => root.Add(new Tunnel { m_depth = Depth.SOLID }).Dress("cells/tunnel"));

    protected override Traits Traits => Traits.Destroyable | Traits.Missionable;
}
