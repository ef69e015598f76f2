namespace VexoM3.Slots;

/// <summary>A cobweb over a piece, which only a special piece or an item tears.</summary>
public sealed class Covered : Layered
{
    public static readonly Template TEMPLATE = new("Covered", root => root
        .Add(new Covered { m_depth = Depth.WEB, m_missionType = MissionType.Covered })
        .Dress("cells/covered", looks: 3, CellEffects.WEB, Contents.m_sfxPropertyIceBurst));

    protected override Traits Traits => Traits.Missionable | Traits.LetsEnter;
}
