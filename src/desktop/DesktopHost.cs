using SDL;
using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>The player's own computer, as the game sees it.</summary>
public sealed class DesktopHost(GameWindow window, string dataFolder, Settings settings) : IHost
{
    private readonly HashSet<string?> m_reportedTraces = [];

    public TimeProvider Clock => TimeProvider.System;

    public IFileSystem Files { get; } = new DiskFileSystem();

    public string DataFolder => dataFolder;

    public Settings Settings => settings;

    public Platform Platform => Platform.Android;

    public string Locale { get; } = PreferredLocale();

    /// <summary>Always: every service that the game uses lives on this computer.</summary>
    public bool IsOnline => true;

    public long Seed { get; init; } = Random.Shared.NextInt64();

    public void Log(LogKind kind, string line, bool toConsole)
    {
        if (toConsole)
        {
            Write(kind == LogKind.Info ? Console.Out : Console.Error, line);
        }
    }

    public void Report(Exception exception)
    {
        // A hook that throws does so sixty times a second; once is enough to read.
        if (m_reportedTraces.Add(exception.StackTrace ?? exception.Message))
        {
            Write(Console.Error, exception.ToString());
        }
    }

    /// <summary>
    /// The log helps, and is never a reason to stop: sent to a file on a full disk or past the system's limit on file size
    /// (which .NET reports as an argument out of range), its lines are lost.
    /// </summary>
    private static void Write(TextWriter console, string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ArgumentOutOfRangeException)
        {
        }
    }

    public void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Console.Error.WriteLine($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
        }
    }

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public void Notify(string title, string text)
    {
        if (!Notifier.TryShow(title, text))
        {
            window.AskForAttention();
        }
    }

    /// <summary>Ends the game after the frame in hand, as closing its window does. Any thread may ask.</summary>
    public unsafe void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static unsafe string PreferredLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string locale = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-')
            : "en-US";
        SDL_free(locales);
        return locale;
    }
}
