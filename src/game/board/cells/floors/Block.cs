namespace VexoM3.Slots;

/// <summary>A slab that nothing enters and nothing breaks.</summary>
public sealed class Block : Property
{
    public static readonly Template TEMPLATE = new("Block", root =>
        root.Add(new Block { m_depth = Depth.SOLID }).AddPicture("cells/block"));

    protected override Traits Traits => Traits.LetsMatch;
}
