namespace VexoM3;

/// <summary>The spawn rules of the level in play: what comes onto the board, where, how often and in which colours.</summary>
public static partial class SpawnManager
{
    /// <summary>The rounds after which a cascade counts as endless. The campaign's longest are about half as long.</summary>
    private const int RUNAWAY_COMBO = 40;

    private static readonly List<ElementColor> s_spawnableColor = [];
    private static readonly List<ElementColor> s_reservedColor = [];
    private static readonly int[] s_elementBurstings = new int[(int)Elements.Type._MAX];

    public static LevelData CurLevelData { get; private set; } = new();

    public static void Init(LevelData levelData)
    {
        CurLevelData = levelData;
        s_reservedColor.Clear();
        s_reservedColor.AddRange(levelData.ReservedSpawnColors);
        IsBreedingable = true;
        PrepareElementColor(levelData);
        ResetSpawnFilter();
        ResetElementBursting();
    }

    /// <summary>Moves the rules on by one spent move.</summary>
    public static void UPDATE()
    {
        foreach (var filter in s_spawnFilterDict.Values)
        {
            filter.NextMove();
        }

        IsBreedingable = true;
    }

    public static void PrepareElementColor(LevelData levelData)
    {
        s_spawnableColor.Clear();
        s_spawnableColor.AddRange(
            from weight in levelData.SpawnableColors.Index() where weight.Item > 0 select ElementColor.Red + weight.Index);
    }

    /// <summary>One of the level's colours; but any colour in a cascade that too few of them would keep going for ever.</summary>
    public static ElementColor GetRandomColor() => Playboard.Instance is { Combo: >= RUNAWAY_COMBO }
        ? (ElementColor)Rng.Range((int)ElementColor.Red, (int)ElementColor.Random)
        : Rng.Pick(s_spawnableColor);

    /// <summary>Another colour than the given one, unless the level has no other.</summary>
    public static ElementColor GetRandomColor(ElementColor without) =>
        s_spawnableColor.FindAll(color => color != without) is { Count: > 0 } others ? Rng.Pick(others) : without;

    public static void IncElementBurst(Elements.Type type) => s_elementBurstings[(int)type]++;

    /// <summary>How many pieces of the kind were destroyed in this level.</summary>
    public static int GetElementBurstCount(Elements.Type type) => s_elementBurstings[(int)type];

    public static void ResetElementBursting() => Array.Clear(s_elementBurstings);
}
