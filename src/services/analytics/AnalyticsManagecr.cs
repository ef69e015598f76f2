namespace VexoFrame;

/// <summary>Reports how levels go. An event's name tells the block of a hundred levels, and its parameter the level.</summary>
public sealed class AnalyticsManagecr(IAnalyticsSdk sdk) : SystemBehaviour<AnalyticsManagecr>
{
    public const string EVENT_LEVEL_START = "level_start";
    public const string EVENT_LEVEL_CLEAR = "level_clear";
    public const string EVENT_LEVEL_FAIL = "level_fail";
    public const string PARAM_LEVEL = "level";

    public static string EVENT_NAME_LEVEL_START(int level) => NameOf(EVENT_LEVEL_START, level);

    public static string EVENT_NAME_LEVEL_CLEAR(int level) => NameOf(EVENT_LEVEL_CLEAR, level);

    public static string EVENT_NAME_LEVEL_FAIL(int level) => NameOf(EVENT_LEVEL_FAIL, level);

    public static Dictionary<string, string> EVENT_PARAMES(int level) => new() { [PARAM_LEVEL] = $"{level:0000}" };

    /// <summary>Does nothing: the configuration starts the service.</summary>
    public override void Initialize()
    {
    }

    public void LEVEL_START(int level) => sdk.LogEvent(EVENT_NAME_LEVEL_START(level), EVENT_PARAMES(level));

    public void LEVEL_CLEAR(int level) => sdk.LogEvent(EVENT_NAME_LEVEL_CLEAR(level), EVENT_PARAMES(level));

    public void LEVEL_FAILED(int level) => sdk.LogEvent(EVENT_NAME_LEVEL_FAIL(level), EVENT_PARAMES(level));

    private static string NameOf(string kind, int level) => $"{kind}_{level / 100:00}";
}
