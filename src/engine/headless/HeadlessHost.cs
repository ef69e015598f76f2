using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>Runs the real game with no window, on a clock that the caller steps. Set it up, then call <see cref="Start"/>.</summary>
public sealed class HeadlessHost : IHost
{
    public const int STEPS_PER_SECOND = 60;

    public Stage Stage { get; private set; } = null!;

    public ManualClock Clock { get; init; } = new();

    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public string DataFolder { get; init; } = "data";

    /// <summary>Read from the files on first use. It can be changed before the start.</summary>
    public Settings Settings => field ??= Settings.Load(Files, Content.ReadText(Settings.FILE_NAME), DataFolder);

    public Platform Platform { get; set; }

    public string Locale { get; init; } = "en-US";

    public bool IsOnline { get; set; } = true;

    public long Seed { get; init; } = 1;

    /// <summary>Where the lines meant for the console go, if anywhere.</summary>
    public TextWriter? Console { get; init; }

    /// <summary>Error lines and exceptions, whether or not the console log is on.</summary>
    public List<string> Errors { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    public List<(string Title, string Text)> Notices { get; } = [];

    public string? Clipboard { get; private set; }

    public bool HasQuit { get; private set; }

    public event Action<LogKind, string>? Logged;

    TimeProvider IHost.Clock => Clock;

    /// <summary>Begins a fresh game, ending any other in this process.</summary>
    public HeadlessHost Start()
    {
        Stage = new Stage(this);
        StaticState.Reset();
        return this;
    }

    public void Step(float seconds = 1f / STEPS_PER_SECOND)
    {
        Clock.Now = Clock.Now.Plus(TimeSpan.FromSeconds(seconds));
        Stage.Step(seconds);
    }

    public void Run(double seconds) => RunUntil(static () => false, seconds);

    /// <summary>Steps until the condition holds, and tells whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, double limitSeconds = 60)
    {
        for (var steps = Math.Round(limitSeconds * STEPS_PER_SECOND); !condition(); steps--)
        {
            if (steps <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Presses and releases on a node's centre, and runs the frame that hands the click out.</summary>
    public void Click(Node node)
    {
        var point = Camera.WorldToScreen(node.Position);
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        Step();
    }

    public SKImage Snapshot(int width = 540)
    {
        var height = width * Screen.HEIGHT / Screen.WIDTH;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        Stage.Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    public void SaveScreenshot(string path, int width = 540)
    {
        using var image = Snapshot(width);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Log(LogKind kind, string line, bool toConsole)
    {
        if (kind == LogKind.Error)
        {
            Errors.Add(line);
        }

        if (toConsole)
        {
            Console?.WriteLine(line);
        }

        Logged?.Invoke(kind, line);
    }

    public void Report(Exception exception) => Log(LogKind.Error, exception.ToString(), toConsole: true);

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    public void SetClipboard(string text) => Clipboard = text;

    public void Notify(string title, string text) => Notices.Add((title, text));

    public void Quit() => HasQuit = true;
}
