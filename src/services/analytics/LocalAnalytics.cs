namespace VexoFrame;

/// <summary>Writes events as JSON lines to a file in the data folder, the oldest giving way. Nothing leaves the computer.</summary>
public sealed class LocalAnalytics : LocalService, IAnalyticsSdk
{
    public const string FILE_NAME = "analytics.jsonl";

    /// <summary>The most characters that the file holds.</summary>
    public const int MAX_LENGTH = 64 * 1024;

    private IAnalyticsStartup.Configuration? m_configuration;

    /// <summary>Events are taken from here on.</summary>
    public void Activate(IAnalyticsStartup.Configuration configuration) => m_configuration = configuration;

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (m_configuration is null)
        {
            return;
        }

        var line = Json.Write(new Line(Timestamp.Format(App.Now), m_configuration.Version, name, parameters));
        Answer(isWorking =>
        {
            if (isWorking && FileWork.Attempt(() => Append(line)) is { } error)
            {
                Log.Warning($"Could not write {FILE_NAME}: {error}");
            }
        });
    }

    private static void Append(string line)
    {
        var path = Path.Combine(App.DataFolder, FILE_NAME);
        var text = FileWork.ReadIfPresent(path) + line + "\n";
        App.Files.WriteAtomic(path, text.Length <= MAX_LENGTH ? text : text[(text.IndexOf('\n', text.Length - MAX_LENGTH) + 1)..]);
    }

    private sealed class Line(string time, string version, string name, IReadOnlyDictionary<string, string> parameters)
    {
        public string time = time;
        public string version = version;
        public string name = name;
        public IReadOnlyDictionary<string, string> parameters = parameters;
    }
}
