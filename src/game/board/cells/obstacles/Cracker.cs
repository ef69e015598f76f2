/*
 * Sets up a coloured tile and decides which hits break it.
 */
namespace VexoM3.Slots;

/// <summary>A glazed tile that breaks under a direct hit, or when a piece of its own colour bursts beside it.</summary>
public sealed class Cracker : Colorable
{
    public static readonly Template TEMPLATE = new("Cracker", root => root.Add(new Cracker
    {
        m_depth = Depth.SOLID,
        m_scoreAtDestory = 100,
        m_missionType = MissionType.Cracker,
        m_useMissionSprite = false,
        m_burstFxPrefab = CellEffects.GLAZE,
        m_burstSfx = Contents.m_sfxPropertyIceBurst,
    }).Dress("cells/cracker"));

    public override bool IsBurstable => true;

    protected override Traits Traits => Traits.Brittle;

    public override bool Burst(Slot? pivot, out bool isUpdated)
    {
        // No pivot means a direct hit. A pivot whose cell is empty has no colour to compare, so
        // the tile stays whole.
        isUpdated = pivot is null || pivot.m_element?.ElementColor == Color;
        if (isUpdated)
        {
            // One hit is enough, whatever IntParam was.
            IntParam = 0;
            PlayBrustFx();
            PlayBurstSfx();
        }

        // The opposite of isUpdated: false when the tile breaks, true when it is left unharmed.
        return !isUpdated;
    }

    public override void PlayBrustFx() =>
        ObjectPoolManager.InstantiateVfx<ParticleSystemPlayer>(m_burstFxPrefab, Position)?.PlayWithColor(Contents.GetElementColor(Color));
}
