namespace VexoM3.Slots;

/// <summary>A gap in the board. Falling pieces cross it.</summary>
public sealed class None : Property
{
    public static readonly Template TEMPLATE = new("None", root => root.Add(new None { m_depth = Depth.NOTHING }));

    protected override Traits Traits => Traits.Inert;
}
