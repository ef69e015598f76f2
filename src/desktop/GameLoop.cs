using SkiaSharp;

namespace Mirelume.Desktop;

/// <summary>A new stage in a window, with sound. Launch the game on it, then call <see cref="Run"/> or step it frame by frame.</summary>
public sealed partial class GameLoop : IDisposable
{
    private const int ICON_SIZE = 128;

    private readonly GameWindow m_window;
    private readonly IHost m_host;
    private readonly SoundDevice m_sound;
    private readonly FramePacer m_pacer = new();
    private readonly SpareSides m_sides = new();
    private readonly Action m_draw;

    // The first SVG of a process takes long to read, and the window should not wait for it.
    private Task<SKImage?>? m_icon = Task.Run(() => Sprite.Load("brand/icon").Rasterize(ICON_SIZE, ICON_SIZE));

    public GameLoop(GameWindow window, IHost host)
    {
        m_window = window;
        m_host = host;
        m_draw = Draw;
        Stage = new Stage(host);
        m_sound = new SoundDevice(Stage.Mixer, line => host.Log(LogKind.Warning, line, toConsole: true));
    }

    public Stage Stage { get; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        Frame(0);
        m_window.Show();
        while (!HasQuit)
        {
            if (IsPaused)
            {
                SleepUntilEvent();
            }
            else if (!m_window.IsUncapped)
            {
                m_pacer.WaitForNextFrame();
            }

            Frame(m_pacer.Lap());
        }

        // The game knows no other warning than a pause that it may not come back, so it hears one even when it is paused
        // already, as when its window is closed while minimised.
        if (IsPaused)
        {
            Stage.SetPaused(true);
        }
        else
        {
            SetPaused(true);
        }
    }

    /// <summary>Takes in what the player did and, unless paused, steps and shows one frame. It never waits for the clock.</summary>
    public void Frame(float seconds)
    {
        TakeEvents();
        ShowIconOnceReady();
        if (!IsPaused && !HasQuit)
        {
            Stage.Step(seconds, m_draw);
        }
    }

    public void Dispose()
    {
        m_sound.Dispose();
        m_sides.Dispose();
    }

    private void ShowIconOnceReady()
    {
        if (m_icon is { IsCompletedSuccessfully: true } && m_icon.Result is { } icon)
        {
            m_window.SetIcon(icon);
            icon.Dispose();
            m_icon = null;
        }
    }

    private void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            m_sound.SetPaused(isPaused);
            Stage.SetPaused(isPaused);
        }
    }

    private void Draw()
    {
        SKSizeI size = m_window.PixelSize;
        SKRectI viewport = Viewport.Within(size);
        SKSurface surface = m_window.BeginFrame();
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        try
        {
            Stage.Draw(canvas, viewport);
        }
        catch (Exception exception)
        {
            // One picture that cannot be drawn should not cost the player the level.
            canvas.RestoreToCount(1);
            m_host.Report(exception);
        }

        m_sides.Draw(surface, size, viewport);
        m_window.Present();
    }
}
