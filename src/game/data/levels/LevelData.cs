namespace VexoM3;

/// <summary>
/// One level as its file holds it. The short field names are the file's keys; per-cell arrays are indexed by x + 9 * y.
/// </summary>
public sealed partial class LevelData
{
    /// <summary>The number of columns, and of rows.</summary>
    public const int BOARD_SIZE = 9;
    public const int CELL_COUNT = BOARD_SIZE * BOARD_SIZE;

    public bool ud;
    public PropertiesData[] ps = [];
    public Elements.Type[] es = [];
    public ElementColor[] cs = [];
    public List<DropData> ds = [];
    public int[] sw = [];
    public SpawnData[] sd = [];
    public int lm;
    public int s1;
    public int s2;
    public int s3;
    public List<Mission> ms = [];
    public List<SpawnInfo> si = [];
    public Elements.Type[] fe = [];
    public ElementColor[] fc = [];
    public List<Tutorial> tt = [];
    public List<ElementColor> rsc = [];
    public List<ObscurableType> ot = [];
    public int sv;

    public enum Mode
    {
        Normal,
        Arcade,
        Gravity,
        _MAX,
    }

    /// <summary>Whether the board replaces <see cref="Directions"/> by plain gravity when it starts.</summary>
    public bool UseDefaultDirection { get => ud; set => ud = value; }
    public PropertiesData[] Properties { get => ps; set => ps = value; }
    public Elements.Type[] Elements { get => es; set => es = value; }
    public ElementColor[] Colors { get => cs; set => cs = value; }
    public List<DropData> Directions { get => ds; set => ds = value; }

    /// <summary>Entry i stands for colour i + 1; above 0, that colour may fall in.</summary>
    public int[] SpawnableColors { get => sw; set => sw = value; }

    /// <summary>Where each <see cref="SpawnType"/> may spawn.</summary>
    public SpawnData[] SpawnData { get => sd; set => sd = value; }
    public int Moves { get => lm; set => lm = value; }
    public int Star1Score { get => s1; set => s1 = value; }
    public int Star2Score { get => s2; set => s2 = value; }
    public int Star3Score { get => s3; set => s3 = value; }
    public List<Mission> Missions { get => ms; set => ms = value; }

    /// <summary>How much of each <see cref="SpawnType"/> may spawn.</summary>
    public List<SpawnInfo> SpawnInfos { get => si; set => si = value; }
    public Elements.Type[] FactoryElements { get => fe; set => fe = value; }
    public ElementColor[] FactoryColors { get => fc; set => fc = value; }
    public List<Tutorial> Tutorial { get => tt; set => tt = value; }

    /// <summary>The colours of the first plain pieces that fall in, in order.</summary>
    public List<ElementColor> ReservedSpawnColors { get => rsc; set => rsc = value; }

    /// <summary>What a hidden piece may turn into.</summary>
    public List<ObscurableType> ObscuredType { get => ot; set => ot = value; }
    public int SlimerValue { get => sv; set => sv = value; }
}
