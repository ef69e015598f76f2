namespace VexoM3.Slots;

/// <summary>An intruder's settings.</summary>
public sealed class IntruderData : ParameterRecord<IntruderData>
{
    public List<MissionType> mt = [];
    public int hp;

    /// <summary>Only carried along: what hurts the intruder is the level's goals.</summary>
    public List<MissionType> MeansOfAttack { get => mt; set => mt = value; }
    public int HP { get => hp; set => hp = value; }
}
