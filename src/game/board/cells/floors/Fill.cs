namespace VexoM3.Slots;

/// <summary>Blossom, which spreads over the floor from the cells that have it to those that burst along with them.</summary>
public sealed class Fill : Property
{
    public const float PROPERTY_FILL_SPAWN_DURATION = 1;

    public static readonly Template TEMPLATE = new("Fill", root => root
        .Add(new Fill { m_depth = Depth.FILL, m_missionType = MissionType.Fill, m_burstFxPrefab = CellEffects.BLOSSOM })
        .AddPicture("cells/fill"));

    protected override Traits Traits => Traits.Open;

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        if (!isInitiallySet)
        {
            UpdateMission();
        }
    }

    public override float DoSpawnAction()
    {
        PlayBrustFx();
        return GrowIn(PROPERTY_FILL_SPAWN_DURATION);
    }
}
