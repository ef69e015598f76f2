namespace VexoM3;

/// <summary>A goal of a level: what to collect, and how much of it.</summary>
public class Mission
{
    public MissionType tp;
    public int ct;

    public Mission()
    {
    }

    public Mission(MissionType type, int count) => (tp, ct) = (type, count);

    public MissionType Type { get => tp; set => tp = value; }
    public int Count { get => ct; set => ct = value; }

    public void Copy(Mission src) => (tp, ct) = (src.tp, src.ct);
}
