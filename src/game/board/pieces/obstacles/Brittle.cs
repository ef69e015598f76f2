namespace VexoM3.Elements;

/// <summary>A piece that never matches, and is hit by the bursts beside it.</summary>
public abstract class Brittle : Element
{
    public override bool IsMatchable => false;

    public override bool IsSensitive => true;

    protected override void ReportGoals() => ReportKind();
}
