namespace VexoFrame.Sys;

public sealed partial class SystemConfigure
{
    public string m_analyticsAndroidKey = App.Settings.GetString("analyticsKey");
    public string m_analyticsIosKey = App.Settings.GetString("analyticsKeyIos");

    private bool m_isCloudAbsent;

    /// <summary>Set before <see cref="Initialize"/>; without it the game runs without analytics.</summary>
    public IAnalyticsStartup? Analytics { get; set; }

    /// <summary>Set before <see cref="Initialize"/>; without it the cloud never becomes ready.</summary>
    public ICloudStartup? Cloud { get; set; }

    public bool IsCloudReady { get; private set; }

    public string AnalyticsKey => App.Platform == Platform.Android ? m_analyticsAndroidKey : m_analyticsIosKey;

    /// <summary>Called once the player's record is loaded. Nothing about the player is reported.</summary>
    public void SetUserProperties()
    {
    }

    private void ActivateAnalytics()
    {
        Log.Trace("Activate analytics");
        Analytics?.Activate(new(AnalyticsKey, App.Version, IsVerbose: m_debugMode, ReportsCrashes: true, ReportsLocation: true));
    }

    private void ActivateCloud()
    {
        m_isCloudAbsent = Cloud is null;
        if (Cloud is { } cloud)
        {
            cloud.CheckDependencies(status => OnCloudDependencies(cloud, status));
        }
    }

    private void OnCloudDependencies(ICloudStartup cloud, int status)
    {
        if (status != 0)
        {
            Log.Error($"The cloud service is not available. Status: {status}");
            m_isCloudAbsent = true;
            return;
        }

        cloud.EnableAnalyticsCollection(TimeSpan.FromMinutes(30));
        cloud.SetRemoteDefaults(new Dictionary<string, string>
        {
            ["version_ios"] = "1.0.0",
            ["version_android"] = "1.0.0",
            ["alarm_type"] = "0",
        });
        IsCloudReady = true;
        Log.Info("The cloud service has started.");
        cloud.FetchRemoteConfig(TimeSpan.FromSeconds(10), isFetched =>
        {
            if (isFetched)
            {
                cloud.ActivateFetched();
            }
        });
    }

    /// <summary>Waits until the cloud is ready or known to be absent, but not for long: the game can do without it.</summary>
    public sealed class WaitForInitialize : Wait
    {
        private const float TIME_LIMIT = 5;

        private readonly Wait m_limit = RealSeconds(TIME_LIMIT);

        public override bool KeepWaiting => Instance is { IsCloudReady: false, m_isCloudAbsent: false } && m_limit.KeepWaiting;
    }
}
