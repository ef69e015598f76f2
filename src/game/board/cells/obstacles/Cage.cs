namespace VexoM3.Slots;

/// <summary>Holds its piece in place. The piece still matches, and the bars take the hit.</summary>
public sealed class Cage : Layered
{
    public static readonly Template TEMPLATE = new("Cage", root => root
        .Add(new Cage { m_depth = Depth.CAGE, m_missionType = MissionType.Cage })
        .Dress("cells/cage", looks: 3, CellEffects.IRON, Contents.m_sfxPropertyCageBurst));

    protected override Traits Traits => Traits.Destroyable | Traits.Missionable | Traits.LetsMatch | Traits.LetsEnter;
}
