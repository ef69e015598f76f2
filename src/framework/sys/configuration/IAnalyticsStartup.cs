namespace VexoFrame.Sys;

/// <summary>What start-up asks of the analytics service.</summary>
public interface IAnalyticsStartup
{
    void Activate(Configuration configuration);

    public sealed record Configuration(string Key, string Version, bool IsVerbose, bool ReportsCrashes, bool ReportsLocation);
}
