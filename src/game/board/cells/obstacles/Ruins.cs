namespace VexoM3.Slots;

/// <summary>Old masonry, which only a special piece or an item brings down.</summary>
public sealed class Ruins : Layered
{
    public static readonly Template TEMPLATE = new("Ruins", root => root
        .Add(new Ruins { m_depth = Depth.SOLID, m_missionType = MissionType.Ruins })
        .Dress("cells/ruins", looks: 3, CellEffects.STONE, Contents.m_sfxElementObstacleBurst));

    protected override Traits Traits => Traits.Destroyable | Traits.Missionable;

    /// <summary>Ruins hide no piece.</summary>
    public void RevealElement() { }
}
