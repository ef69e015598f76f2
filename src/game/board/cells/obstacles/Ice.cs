namespace VexoM3.Slots;

/// <summary>Freezes its piece out of play until bursts on it or beside it have melted it.</summary>
public sealed class Ice : Layered
{
    public static readonly Template TEMPLATE = new("Ice", root => root
        .Add(new Ice { m_depth = Depth.ICE, m_missionType = MissionType.Ice })
        .Dress("cells/ice", looks: 3, CellEffects.ICE, Contents.m_sfxPropertyIceBurst));

    protected override Traits Traits => Traits.Brittle | Traits.Missionable | Traits.LetsEnter;
}
