namespace VexoM3.Slots;

/// <summary>An unseen source of new pieces for the cell that it feeds.</summary>
public sealed class Void : Property
{
    public static readonly Template TEMPLATE = new("Void", root => root.Add(new Void { m_depth = Depth.NOTHING }));

    protected override Traits Traits => Traits.Inert;
}
