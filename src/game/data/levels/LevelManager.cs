namespace VexoM3;

/// <summary>The list of levels of each play mode. Its public fields are the keys of content/levels.json.</summary>
public sealed partial class LevelManager
{
    private const string LIST_PATH = "levels.json";

    private static LevelManager? s_instance;

    public string m_folder = "Level";
    public int m_maxLevel = 500;
    public int m_serviceLevel = 1000;
    public List<LevelInfo> m_levelList = [];
    public int m_maxArcadeLevel = 10;
    public string m_arcadeFolder = "Arcade";
    public List<LevelInfo> m_arcadeList = [];
    public int m_maxGravityLevel = 50;
    public string m_gravityFolder = "Gravity";
    public List<LevelInfo> m_gravityList = [];

    /// <summary>The list in use: the shipped one, unless another was put in its place.</summary>
    public static LevelManager Instance => s_instance ??= Json.Read<LevelManager>(Resources.LoadText(LIST_PATH)!);

    /// <summary>
    /// Puts a list in the shipped one's place for this run. Only this does: a list that is merely made or read, as the level
    /// tools do, changes nothing, so none is ever in use before a run begins.
    /// </summary>
    public static void Use(LevelManager levels) => s_instance = levels;

    /// <summary>The entry of a normal or arcade level, or null.</summary>
    public LevelInfo? FindLevel(int level, LevelData.Mode mode) =>
        mode is LevelData.Mode.Normal or LevelData.Mode.Arcade ? ListOf(mode).Find(info => info.m_level == level) : null;

    public bool IsExistLevel(int level, LevelData.Mode mode) => FindLevel(level, mode) is not null;

    public bool IsEpisodeGoal(int level, LevelData.Mode mode) => FindLevel(level, mode) is { m_episodeGoal: true };

    public void SetMissionType(int level, LevelData.Mode mode, MissionType type) => FindLevel(level, mode)?.m_mission = type;

    /// <summary>The highest level that can be played.</summary>
    public int GetServiceLevel(LevelData.Mode mode) => GetLastLevel(mode, m_serviceLevel);

    public int GetMaxLevel(LevelData.Mode mode) => GetLastLevel(mode, m_maxLevel);

    public LevelInfo? GetLevelInfo(int index, LevelData.Mode mode) => ListOf(mode).ElementAtOrDefault(index);

    /// <summary>A fresh record of the level; null, with the reason logged, when its file is missing or unplayable.</summary>
    public LevelData? LoadLevel(int level, LevelData.Mode mode)
    {
        string? file = FindLevel(level, mode)?.m_file;
        if (string.IsNullOrEmpty(file))
        {
            Log.Error("Invalid level file path - level: " + level);
            return null;
        }

        string path = $"{(mode == LevelData.Mode.Arcade ? m_arcadeFolder : m_folder)}/{file}";
        if (Resources.LoadText(path + ".json") is not { } text)
        {
            Log.Error("Invalid level file path - path: " + path);
            return null;
        }

        if (!LevelCheck.TryRead(text, out LevelData? data, out string? fault))
        {
            Log.Error($"Invalid level file - path: {path}, reason: {fault}");
        }

        return data;
    }

    private List<LevelInfo> ListOf(LevelData.Mode mode) => mode switch
    {
        LevelData.Mode.Normal => m_levelList,
        LevelData.Mode.Arcade => m_arcadeList,
        LevelData.Mode.Gravity => m_gravityList,
        _ => [],
    };

    private int GetLastLevel(LevelData.Mode mode, int normalCap)
    {
        int cap = mode switch
        {
            LevelData.Mode.Arcade => m_maxArcadeLevel,
            LevelData.Mode.Gravity => m_maxGravityLevel,
            _ => normalCap,
        };
        return ListOf(mode) is [.., LevelInfo last] ? Math.Min(cap, last.m_level) : 0;
    }
}
