namespace Mirelume.Engine;

/// <summary>The running game's way to its host.</summary>
public static class App
{
    public const string PRODUCT_NAME = "Mirelume";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IHost Host => Stage.Current.Host;

    public static IFileSystem Files => Host.Files;

    public static string DataFolder => Host.DataFolder;

    public static Settings Settings => Host.Settings;

    /// <summary>A developer's run: no service is asked to sign in or to save, and the aids for testing work.</summary>
    public static bool IsDevelopmentRun => Settings.GetBool("developmentRun");

    public static Platform Platform => Host.Platform;

    public static bool IsOnline => Host.IsOnline;

    public static Preferences Prefs => Stage.Current.Preferences;

    public static Mixer Mixer => Stage.Current.Mixer;

    public static DateTime Now => Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's language in lower case, as in "de".</summary>
    public static string Language => Host.Locale.Split('-')[0].ToLowerInvariant();

    /// <summary>The device's country in upper case, as in "DE"; empty when it names none.</summary>
    public static string Country => Host.Locale.Split('-') is [_, .., { Length: 2 } country] ? country.ToUpperInvariant() : "";

    public static bool ConsoleLogEnabled
    {
        get => Stage.Current.ConsoleLogEnabled;
        set => Stage.Current.ConsoleLogEnabled = value;
    }

    public static int TargetFrameRate
    {
        get => Stage.Current.TargetFrameRate;
        set => Stage.Current.TargetFrameRate = value;
    }

    public static void Log(LogKind kind, string line) => Host.Log(kind, line, ConsoleLogEnabled);

    public static void Report(Exception exception) => Host.Report(exception);

    public static void Quit() => Host.Quit();

    /// <summary>Opens a web page, and tells whether the address was one.</summary>
    public static bool OpenPage(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Host.OpenPage(uri);
        return true;
    }

    /// <summary>Runs a callback so that an exception in it is reported and goes no further.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
