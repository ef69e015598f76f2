namespace VexoM3;

public sealed partial class Player
{
    private static int s_curLevel = -1;

    /// <summary>The highest level cleared; 0 for a new player.</summary>
    public static int LastLevel => Instance.m_levelRecords is [.., Level last] ? last.m_level : 0;

    /// <summary>The level selected for play: the next one unless another was chosen, and never one that is not in service.</summary>
    public static int CurrentLevel
    {
        get => s_curLevel > 0 ? s_curLevel : s_curLevel = CapToService(LastLevel + 1);
        set => s_curLevel = CapToService(value);
    }

    /// <summary><see cref="ClearBadges"/> as it stood at load or before the latest <see cref="StageClear"/>.</summary>
    public static int BeforeStarBadges { get; set; }

    public static bool IsUnlockedArcade
    {
        get => Instance.m_unlockedArcade;
        set => Instance.m_unlockedArcade = value;
    }

    /// <summary>Writing a lower score changes nothing.</summary>
    public static int BestArcadeScore
    {
        get => Instance.m_arcadeBestScore;
        set => Instance.m_arcadeBestScore = Math.Max(BestArcadeScore, value);
    }

    /// <summary>Forgets the selected level.</summary>
    public static void PrepareStage() => s_curLevel = 0;

    public static Level.State GetClearState(int level) => (level - Instance.m_levelRecords.Count) switch
    {
        > 1 => Level.State.NoPlay,
        1 => Level.State.Play,
        _ => Level.State.Clear,
    };

    public static Level? GetClearInfo(int level) => Instance.m_levelRecords.ElementAtOrDefault(level - 1);

    public static int GetClearStars(int level) => GetClearInfo(level)?.m_result ?? 0;

    /// <summary>Records a cleared level, pays a badge for each star above its best, and returns the stars of all levels.</summary>
    public static int StageClear(int level, int grade)
    {
        StorePoints();
        List<Level> records = Instance.m_levelRecords;
        while (records.Count < level)
        {
            records.Add(new Level(records.Count + 1));
        }

        if (GetClearInfo(level) is { } record && grade > record.m_result)
        {
            AddClearBadges(grade - record.m_result);
            record.m_result = grade;
        }

        return records.Sum(entry => entry.m_result);
    }

    public static void StorePoints() => BeforeStarBadges = ClearBadges;

    public static bool IsEpisodeClear(int level) => Instance.m_episodeRecords.Contains(level);

    public static void ClearEpisode(int level) => Instance.m_episodeRecords.Add(level);

    public static uint AddCumulativeScore(uint score) => Instance.m_cumulativeScore = uint.CreateSaturating((ulong)Instance.m_cumulativeScore + score);

    private static int CapToService(int level) => Math.Min(level, LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal));
}
