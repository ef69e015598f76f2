namespace VexoM3.Elements;

public partial class Element
{
    /// <summary>Earned when a match makes this piece.</summary>
    public int m_scoreAtSpawn;
    public int m_scoreAtCombine;
    public int m_scoreAtDestory;

    private bool m_isUpdatedMission;

    public virtual int GetBurstScore(int combo) => combo * m_scoreAtDestory;

    public virtual int GetCombineScore() => m_scoreAtCombine;

    public void InitMission() => m_isUpdatedMission = false;

    /// <summary>Counts the piece for the level's statistics and goals; false when it has been counted already.</summary>
    public bool UpdateMission()
    {
        if (m_isUpdatedMission)
        {
            return false;
        }

        SpawnManager.IncElementBurst(m_type);
        m_isUpdatedMission = true;
        ReportGoals();
        return true;
    }

    /// <summary>Tells the goals what this kind counts for.</summary>
    protected virtual void ReportGoals() { }

    /// <param name="icon">What flies to the goal, if not the goal's own icon.</param>
    protected void Report(MissionType goal, Sprite? icon = null) => MissionManager.Instance?.Check(Node, goal, icon);

    /// <summary>Counts for the goal that goes with the piece's kind and colour.</summary>
    protected void ReportKind() => MissionManager.Instance?.Check(Node, m_type, ElementColor);
}
