namespace Mirelume.Engine;

/// <summary>Everything the game knows of the machine it runs on. The window is one host; the headless one is another.</summary>
public interface IHost
{
    /// <summary>The calendar, with the local time zone.</summary>
    TimeProvider Clock { get; }

    IFileSystem Files { get; }

    string DataFolder { get; }

    Settings Settings { get; }

    /// <summary>Which platform's branch the game takes where behaviour differs.</summary>
    Platform Platform { get; }

    /// <summary>The device's language and country, as in "de-DE".</summary>
    string Locale { get; }

    bool IsOnline { get; }

    long Seed { get; }

    /// <summary>Gets every line; <paramref name="toConsole"/> says whether the game wants it printed.</summary>
    void Log(LogKind kind, string line, bool toConsole);

    /// <summary>An exception that ended a hook, a routine or a callback.</summary>
    void Report(Exception exception);

    /// <summary>Opens an http or https address in the user's browser.</summary>
    void OpenPage(Uri address);

    void SetClipboard(string text);

    /// <summary>Shows a notice outside the window, where the machine has a way to.</summary>
    void Notify(string title, string text);

    void Quit();
}
