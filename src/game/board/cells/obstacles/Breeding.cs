/*
 * Sets up layered ooze that grows in when spawned, and notes on SpawnManager that it was hit.
 */
namespace VexoM3.Slots;

/// <summary>Ooze, which swallows a neighbouring piece after every move that does not hit any of it.</summary>
public sealed class Breeding : Layered
{
    public const float PROPERTY_BREDDING_SPAWN_DURATION = 1;

    public static readonly Template TEMPLATE = new("Breeding", root => root
        .Add(new Breeding { m_depth = Depth.SOLID, m_missionType = MissionType.Breeding })
        .Dress("cells/breeding", looks: 0, CellEffects.OOZE, Contents.m_sfxPropertyBreedingBurst));

    protected override Traits Traits => Traits.Brittle | Traits.LetsMatch;

    public override float DoSpawnAction()
    {
        PlayBrustFx();
        return GrowIn(PROPERTY_BREDDING_SPAWN_DURATION);
    }

    public override bool Burst(Slot? pivot, out bool isUpdated)
    {
        // Cleared before the layers are handled and whatever isUpdated turns out to be, so a hit
        // on one ooze holds back the spreading of all.
        SpawnManager.IsBreedingable = false;
        return base.Burst(pivot, out isUpdated);
    }
}
