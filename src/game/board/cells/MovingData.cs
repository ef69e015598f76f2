namespace VexoM3.Slots;

/// <summary>A conveyor cell's shape and its place in its chain.</summary>
public sealed class MovingData : ParameterRecord<MovingData>
{
    public int gp;
    public MovingType tp;
    public MovingDir id;
    public MovingDir od;

    /// <summary>The chain: what leaves its end comes back at its start.</summary>
    public int Group { get => gp; set => gp = value; }
    public MovingType Type { get => tp; set => tp = value; }
    public MovingDir In { get => id; set => id = value; }
    public MovingDir Out { get => od; set => od = value; }

    public bool IsValid => Enum.IsDefined(tp) && Enum.IsDefined(id) && Enum.IsDefined(od) && id != od;
}
