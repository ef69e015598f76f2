using VexoFrame.Ads;

namespace Mirelume.Playtest;

/// <summary>Plays the real game on a headless host as a player does: through the pointer and the back key.</summary>
public sealed partial class Driver
{
    private const double PATIENCE_SECONDS = 60;

    private bool m_isPaused;

    /// <param name="prepare">Runs on the fresh game before it is launched.</param>
    public Driver(HeadlessHost host, Action? prepare = null)
    {
        Host = host.Start();
        prepare?.Invoke();
        GameStart.Launch();
    }

    public HeadlessHost Host { get; }

    /// <summary>"intro", "lobby" or "play"; null during start-up.</summary>
    public string? Subscene => SubsceneManager.IsValidInstance ? SubsceneManager.Instance.CurSubscene?.m_name : null;

    /// <summary>From the bottom to the top.</summary>
    public List<LayerView> Layers => UIManager.IsValidInstance ? UIManager.Instance.OpenLayers.ConvertAll(layer => new LayerView(layer)) : [];

    /// <summary>Ends this run as a power cut would, and starts another on the same files at the same time of day.</summary>
    public Driver Restart() => new(NextHost());

    /// <summary>The host of the run after this one, not yet started.</summary>
    public HeadlessHost NextHost() => new()
    {
        Files = Host.Files,
        DataFolder = Host.DataFolder,
        Clock = Host.Clock,
        Locale = Host.Locale,
        Platform = Host.Platform,
        Console = Host.Console,
        Seed = Host.Seed + 1,
    };

    /// <summary>The topmost open layer of that name, or null.</summary>
    public LayerView? Find(string layer) => Layers.FindLast(view => view.Name == layer);

    public bool IsOpen(string layer) => Find(layer) is not null;

    /// <summary>Lets time pass. A minimised game sleeps through it.</summary>
    public Driver Wait(double seconds)
    {
        if (m_isPaused)
        {
            Host.Clock.Now = Host.Clock.Now.Plus(TimeSpan.FromSeconds(seconds));
        }
        else
        {
            Host.Run(seconds);
        }

        return this;
    }

    /// <summary>Runs until the layer has finished opening and the control, if one is named, can be clicked.</summary>
    public Driver Until(string layer, string? control = null) => Until(() => WhyNotReady(layer, control) is null, () => WhyNotReady(layer, control)!);

    public Driver UntilClosed(string layer) => Until(() => !IsOpen(layer), () => $"{layer} is still open");

    /// <summary>Runs until the placeholder video has opened, run out and answered the one who asked for it.</summary>
    public Driver UntilVideoEnds() =>
        Until(UIAd.NAME).Until(() => !ADManager.Instance.IsFullScreenAdvertising, () => "the video has not answered");

    /// <param name="complaint">Says what is wrong when the condition does not come true in time.</param>
    public Driver Until(Func<bool> condition, Func<string> complaint, double limitSeconds = PATIENCE_SECONDS) =>
        Host.RunUntil(condition, limitSeconds)
            ? this
            : throw new DriverException($"After {limitSeconds} s {complaint()}. Open: {string.Join(", ", Layers.Select(view => view.Name))}.");

    public Driver Click(string layer, string control)
    {
        Until(layer, control);
        Host.Click(Find(layer)!.FindClickable(control)!.Node);
        return this;
    }

    public Driver Back()
    {
        Host.Stage.PressBack();
        Host.Step();
        return this;
    }

    /// <summary>Minimises or restores the window.</summary>
    public Driver SetPaused(bool paused)
    {
        if (m_isPaused != paused)
        {
            m_isPaused = paused;
            Host.Stage.SetPaused(paused);
        }

        return this;
    }

    private string? WhyNotReady(string layer, string? control) => Find(layer) switch
    {
        null => $"{layer} is not open",
        { IsSettled: false } => $"{layer} is still opening or closing",
        var view when control is not null && view.FindClickable(control) is null => view.WhyNotClickable(control),
        _ => null,
    };
}
