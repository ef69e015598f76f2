namespace VexoFrame.Sys;

/// <summary>What start-up asks of the cloud service. Answers come on the main loop.</summary>
public interface ICloudStartup
{
    /// <summary>Answers 0 when the service can be used, and otherwise a status that says why not.</summary>
    void CheckDependencies(Action<int> onStatus);

    void EnableAnalyticsCollection(TimeSpan inactivityTimeout);

    void SetRemoteDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Answers whether the remote configuration was fetched.</summary>
    void FetchRemoteConfig(TimeSpan cacheExpiration, Action<bool> onFetched);

    void ActivateFetched();
}
