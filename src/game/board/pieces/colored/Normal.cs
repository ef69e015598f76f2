namespace VexoM3.Elements;

/// <summary>The plain piece.</summary>
public sealed class Normal : Colorable
{
    /// <summary>Unlike the other kinds, it leaves the combo to the board.</summary>
    public override int GetBurstScore(int combo) => m_scoreAtDestory;

    public override bool Burst(int combo)
    {
        IncBurstCount();
        return base.Burst(combo);
    }

    protected override void ReportGoals() => ReportKind();
}
