namespace VexoM3.Slots;

/// <summary>A crate that breaks under bursts on it or beside it.</summary>
public sealed class Tower : Layered
{
    public static readonly Template TEMPLATE = new("Tower", root => root
        .Add(new Tower { m_depth = Depth.SOLID, m_missionType = MissionType.Tower })
        .Dress("cells/tower", looks: 5, CellEffects.WOOD, Contents.m_sfxPropertyTowerBurst));

    protected override Traits Traits => Traits.Brittle | Traits.Missionable;
}
