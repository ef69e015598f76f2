namespace VexoFrame;

public interface IAnalyticsSdk : IAnalyticsStartup
{
    /// <summary>Takes an event. Nobody is told what becomes of it.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
