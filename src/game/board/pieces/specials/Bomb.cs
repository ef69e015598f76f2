/*
 * Goes off in one of two ways: Burst starts the ordinary blast, while Combine remembers the
 * partner and starts a joint one. ReportGoals later reads m_combineTarget to credit the pair, so
 * Initialize has to clear it.
 */
namespace VexoM3.Elements;

/// <summary>Blasts the cells around it.</summary>
public sealed partial class Bomb : Colorable
{
    private Type m_combineTarget;

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        m_combineTarget = Type.None;
    }

    public override bool Burst(int combo)
    {
        // Must precede base.Burst, so that the flag is already off when the base class runs.
        EnableBurstFx = false;
        Playboard.ActivateBomb(Slot, this);
        return base.Burst(combo);
    }

    public override bool Combine(Type type)
    {
        m_combineTarget = type;
        if (type.IsLineBomb())
        {
            Playboard.ActivateNormalAndLineBombs(Slot);
        }
        else if (type == Type.Bomb)
        {
            Playboard.ActivateCombinedNormalBombs(Slot);
        }

        // True for any partner, even one that starts no joint blast here.
        return true;
    }

    protected override void ReportGoals()
    {
        ReportKind();
        if (m_combineTarget.IsLineBomb())
        {
            Report(MissionType.Bomb_Line);
        }
        else if (m_combineTarget == Type.Bomb)
        {
            Report(MissionType.Bomb_Bomb);
        }
    }
}
