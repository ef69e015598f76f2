namespace VexoM3.Elements;

/// <summary>Sweeps its row or its column; the kind decides which.</summary>
public abstract class LineBomb : Colorable
{
    private Type m_combineTarget;

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        m_combineTarget = Type.None;
    }

    public override bool Burst(int combo)
    {
        if (!IgnoreTalent)
        {
            EnableBurstFx = false;
            Playboard.ActivateLineBomb(Slot, m_type, ElementColor);
        }

        return base.Burst(combo);
    }

    /// <summary>A bomb or a rainbow starts the combination from its own side.</summary>
    public override bool Combine(Type type)
    {
        m_combineTarget = type;
        if (type.IsLineBomb() && !IgnoreTalent)
        {
            Playboard.ActivateCrossedLineBomb();
        }

        return true;
    }

    protected override void ReportGoals()
    {
        Report(MissionType.Line, SpriteRenderer?.Sprite);
        if (m_combineTarget.IsLineBomb())
        {
            Report(MissionType.Line_Line);
        }
    }
}
