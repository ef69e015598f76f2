namespace VexoM3.Slots;

/// <summary>Reserves a cell that the intruder sits on.</summary>
public sealed class IntruderDummy : Property
{
    public static readonly Template TEMPLATE = new("IntruderDummy", root => root.Add(new IntruderDummy { m_depth = Depth.SOLID }));

    protected override Traits Traits => Traits.Inert;
}
