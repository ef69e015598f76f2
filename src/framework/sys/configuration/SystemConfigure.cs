namespace VexoFrame.Sys;

/// <summary>The switches of this run, taken from the settings file, and the first step of start-up.</summary>
public sealed partial class SystemConfigure : SystemBehaviour<SystemConfigure>
{
    private const int FRAME_RATE = 60;

    public IContentCatalogue? m_contentsSetting;
    public bool m_debugMode = App.Settings.GetBool("debugMode");
    public bool m_hideBanner = App.Settings.GetBool("hideBanner");
    public bool m_freeMode = App.Settings.GetBool("freeMode");
    public bool m_openStages = App.Settings.GetBool("openStages");
    public bool m_autoPlay = App.Settings.GetBool("autoPlay");
    public bool m_captureMode = App.Settings.GetBool("captureMode");

    /// <summary>The log level of debug mode.</summary>
    public Log.Level m_logLevel =
        Enum.TryParse(App.Settings.GetString("logLevel"), true, out Log.Level level) ? level : Log.Level.Trace;

    /// <summary>The levels after which a review may be asked for. The setting lists them with commas between.</summary>
    public int[] m_reviewLevels =
        [.. App.Settings.GetString("reviewLevels").Split(',').Select(text => int.TryParse(text, out int n) ? n : 0).Where(n => n > 0)];

    private float m_tick = 1;

    /// <summary>Raised on every fixed step, from one second after creation.</summary>
    public event Action? PeriodicUpdate;

    public bool IsDebugMode => m_debugMode;

    public bool IsHideBanner => m_hideBanner;

    /// <summary>Whether spending always succeeds and costs nothing.</summary>
    public bool IsFreeMode => m_freeMode;

    /// <summary>Whether every level on the map is open.</summary>
    public bool IsOpenStages => m_openStages;

    public bool IsCaptureMode => m_captureMode;

    /// <summary>Whether the game plays itself, which only a development run does.</summary>
    public bool IsAutoPlay => m_autoPlay && App.IsDevelopmentRun;

    public override void Initialize()
    {
        m_contentsSetting?.Initialize();
        ActivateAnalytics();
        ActivateCloud();
    }

    public bool IsReviewLevel(int level) => m_reviewLevels.Contains(level);

    protected override void OnAwakeSingleton()
    {
        base.OnAwakeSingleton();
        App.TargetFrameRate = FRAME_RATE;
        App.ConsoleLogEnabled = m_debugMode;
        Log.SetLevel(m_debugMode ? m_logLevel : Log.Level.Error);
    }

    protected override void OnFixedStep()
    {
        m_tick = Math.Max(m_tick - Time.FIXED_STEP, 0);
        if (m_tick == 0)
        {
            PeriodicUpdate?.Invoke();
        }
    }

    private static string ForPlatform(string android, string ios) => App.Platform == Platform.Ios ? ios : android;
}
