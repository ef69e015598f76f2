/*
 * Chooses which rainbow attack the board starts. Burst fires without a partner, while Combine
 * picks the attack by the partner's kind and stores that kind in m_combineTarget. ReportGoals
 * reads it afterwards for the combination goals, so Initialize resets it.
 */
namespace VexoM3.Elements;

/// <summary>Fires at every piece of one colour: its swap partner's, or else the commonest.</summary>
public sealed class Rainbow : Element
{
    public Template m_projectilePrefab = Projectile.TEMPLATE;

    /// <summary>What two rainbows fire together.</summary>
    public Template m_rainbowProjectilePrefab = Projectile.RAINBOW_TEMPLATE;

    private Type m_combineTarget;

    public override bool IsMatchable => false;

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        m_combineTarget = Type.None;
        // The tweens go first, since one still running would overwrite the rotation set below.
        m_bodyAnchor.KillTweens();
        m_bodyAnchor.Rotation = 0;
    }

    public override bool Burst(int combo)
    {
        if (!IgnoreTalent)
        {
            Playboard.ActivateRainbow(Slot, ElementColor.Random);
        }

        return base.Burst(combo);
    }

    public override bool Combine(Type type)
    {
        m_combineTarget = type;
        // With IgnoreTalent set the kind becomes None, which matches no case: nothing fires, yet
        // the partner stays stored for the goals. Kinds not listed, such as Obstacle, fire nothing
        // either.
        switch (IgnoreTalent ? Type.None : type)
        {
            case Type.Normal or Type.Jumper or Type.TimeBomb or Type.Obscured or Type.Changeable or Type.Slimer or Type.Key:
                Playboard.ActivateRainbow(Slot);
                break;
            case Type.HorLineBomb or Type.VerLineBomb or Type.Bomb:
                Playboard.ActivateRainbowAndBomb(Slot, type);
                break;
            case Type.Rainbow:
                Playboard.ActivateRainbowAndRainbow(Slot);
                break;
        }

        return true;
    }

    protected override void ReportGoals()
    {
        ReportKind();
        MissionType? combination = m_combineTarget switch
        {
            Type.HorLineBomb or Type.VerLineBomb => MissionType.Rainbow_Line,
            Type.Bomb => MissionType.Rainbow_Bomb,
            Type.Rainbow => MissionType.Rainbow_Rainbow,
            _ => null,
        };
        // Comes on top of ReportKind. A plain coloured partner gives null, so only the rainbow
        // itself is reported.
        if (combination is { } goal)
        {
            Report(goal);
        }
    }
}
