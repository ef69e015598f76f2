/*
 * Answers the dependency check and serves texts that pass through stages. FetchRemoteConfig reads
 * the file into m_fetched, ActivateFetched makes those texts the active ones, and GetString looks
 * there before it turns to the defaults. Fetched texts have no effect until they are activated.
 */
namespace VexoFrame;

/// <summary>The cloud's start, and its remote configuration: a JSON object of texts in a file of the cloud folder.</summary>
public sealed class LocalRemoteConfig : LocalService, IRemoteConfig
{
    public const string FILE_NAME = "remote_config.json";

    private const int STATUS_AVAILABLE = 0;
    private const int STATUS_ABSENT = 1;

    private IReadOnlyDictionary<string, string> m_defaults = new Dictionary<string, string>();
    private Dictionary<string, string> m_fetched = [];
    private Dictionary<string, string> m_active = [];
    private DateTime m_fetchTime;

    public void CheckDependencies(Action<int> onStatus) => Answer(isWorking => onStatus(isWorking ? STATUS_AVAILABLE : STATUS_ABSENT));

    /// <summary>Changes nothing: a folder collects no statistics.</summary>
    public void EnableAnalyticsCollection(TimeSpan inactivityTimeout)
    {
    }

    public void SetRemoteDefaults(IReadOnlyDictionary<string, string> defaults) => m_defaults = defaults;

    /// <summary>
    /// With an expiration of one hour, a request 20 minutes after a successful fetch answers true
    /// without reading the file, even if the service is failing.
    /// </summary>
    public void FetchRemoteConfig(TimeSpan cacheExpiration, Action<bool> onFetched) => Answer(isWorking =>
        onFetched(App.UtcNow - m_fetchTime < cacheExpiration || (isWorking && FileWork.Try("read " + FILE_NAME, Fetch))));

    public void ActivateFetched() => m_active = m_fetched;

    public string GetString(string key) => m_active.GetValueOrDefault(key) ?? m_defaults.GetValueOrDefault(key, "");

    private void Fetch()
    {
        m_fetched = Json.Read<Dictionary<string, string>>(FileWork.ReadIfPresent(CloudFolder.PathOf(FILE_NAME)) ?? "{}");
        // Set last, so a file that cannot be read or parsed leaves the old texts and the old time
        // in place.
        m_fetchTime = App.UtcNow;
    }
}
