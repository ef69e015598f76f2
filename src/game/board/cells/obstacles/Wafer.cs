namespace VexoM3.Slots;

/// <summary>Duckboards under the pieces, worn away by bursts on top of them.</summary>
public sealed class Wafer : Layered
{
    public static readonly Template TEMPLATE = new("Wafer", root => root
        .Add(new Wafer { m_depth = Depth.WAFER, m_missionType = MissionType.Wafer })
        .Dress("cells/wafer", looks: 3, CellEffects.WOOD, Contents.m_sfxPropertyWaferBurst));

    protected override Traits Traits => Traits.Open | Traits.Destroyable;
}
