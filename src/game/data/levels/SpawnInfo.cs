namespace VexoM3;

/// <summary>How much of a kind of piece may spawn.</summary>
public sealed class SpawnInfo
{
    public SpawnType tp;
    public int mn;
    public int mx;
    public int iv;
    public int mt;
    public int it;
    public int st;
    public bool rc;

    public SpawnType Type { get => tp; set => tp = value; }

    /// <summary>The most that may spawn in the whole level; 0 or less for no limit.</summary>
    public int Max { get => mx; set => mx = value; }
    public int Interval { get => iv; set => iv = value; }

    /// <summary>The most that may be on the board at once; 0 lets none spawn.</summary>
    public int Maintain { get => mt; set => mt = value; }

    /// <summary>A value of the kind's own, such as the count that a time bomb starts with.</summary>
    public int Value { get => it; set => it = value; }

    /// <summary>The most that may spawn in one turn; 0 or less for no limit.</summary>
    public int SpawnPerTurn { get => st; set => st = value; }

    /// <summary>Whether a burst of the kind holds its spawning back.</summary>
    public bool IsRecognize { get => rc; set => rc = value; }

    public void Reset() => it = mn = mx = iv = mt = 0;
}
