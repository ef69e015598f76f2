namespace VexoM3;

/// <summary>A goal in play. Its count falls when a piece bursts, the shown count when that piece's icon arrives.</summary>
public sealed class MissionInstance(Mission mission) : Mission(mission.Type, mission.Count)
{
    public int DisplayCount { get; set; } = mission.Count;
}
