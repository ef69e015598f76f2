using System.Diagnostics;
using Mirelume.Desktop;
using Mirelume.Levels;
using SkiaSharp;

namespace Mirelume.Playtest;

/// <summary>Measures a real window of 540 by 960, uncapped: a bare one, or the game in its busiest scene.</summary>
internal static class WindowRun
{
    private const float FRAME = 1f / HeadlessHost.STEPS_PER_SECOND;
    private const int BARE_FRAMES = 1000;
    private const int IDLE_FRAMES = 300;

    /// <summary>A full board with two rainbows in its middle, under a HUD with goals that stay open.</summary>
    private const string BUSIEST = """
        level 1 ordinary Bench
        moves 30 stars 10000 20000 30000
        colors r y g b p o
        goals Red 500, Yellow 500, Green 500, Blue 500
        : . . . . . . . . .
        : . . . . . . . . .
        : . . . . . . . . .
        : . . . . . . . . .
        : . . . . & & . . .
        : . . . . . . . . .
        : . . . . . . . . .
        : . . . . . . . . .
        : . . . . . . . . .
        """;

    private static readonly WindowOptions OPTIONS = new() { Size = new SKSizeI(540, 960), IsUncapped = true };

    private static double ProcessAgeMs => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static WindowFigures Bare()
    {
        using var window = new GameWindow(OPTIONS);
        Frame();
        window.Show();
        var firstFrame = ProcessAgeMs;
        return WindowFigures.Of(firstFrame, [.. Enumerable.Range(0, BARE_FRAMES).Select(_ => Timed(Frame))]);

        void Frame()
        {
            window.BeginFrame().Canvas.Clear(SKColors.Black);
            window.Present();
        }
    }

    public static WindowFigures Game(string dataFolder)
    {
        var settings = Settings.Load(new DiskFileSystem(), Content.ReadText(Settings.FILE_NAME), dataFolder);
        GameStart.PrefetchArt();
        using var window = new GameWindow(OPTIONS);
        using var loop = new GameLoop(window, new DesktopHost(window, dataFolder, settings) { Seed = 1 });
        GameStart.Launch();
        loop.Frame(0);
        window.Show();
        var firstFrame = ProcessAgeMs;

        var board = EnterBusiestLevel(loop);
        loop.Stage.Pointer.Press(Camera.WorldToScreen(board.GetSlot(4, 4)!.Position));
        loop.Stage.Pointer.Release(Camera.WorldToScreen(board.GetSlot(5, 4)!.Position));

        // Every effect here is seen for the first time in this process.
        List<double> frames = [];
        do
        {
            frames.Add(Timed(() => loop.Frame(FRAME)));
        }
        while (!board.IsWaitingForMove);

        return WindowFigures.Of(firstFrame, frames, IdleBytesPerFrame(loop));
    }

    /// <summary>At a player's pace, since the loading screens' time is what the game prepares its pictures in.</summary>
    private static Playboard EnterBusiestLevel(GameLoop loop)
    {
        Options.TermsAndPrivacyAgreed = true;
        PlayUntil(() => SubsceneManager.IsValidInstance && SubsceneManager.Instance.CurSubscene is not null);
        Resources.Override("Level/0001.json", Json.Write(Design.ReadAll(nameof(BUSIEST), BUSIEST).Single().Level));
        Player.StageClear(2, grade: 1);
        PlaySubscene.Enter(1);
        PlayUntil(() => Playboard.Instance is { IsWaitingForMove: true });
        return Playboard.Instance;

        void PlayUntil(Func<bool> condition)
        {
            while (!condition())
            {
                var spentMs = Timed(() => loop.Frame(FRAME));
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(1000 * FRAME - spentMs, 0)));
            }
        }
    }

    /// <summary>The first stretch lets the last effects end and the hint come up; the second is measured.</summary>
    private static double IdleBytesPerFrame(GameLoop loop)
    {
        var allocated = 0L;
        for (var stretch = 0; stretch < 2; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < IDLE_FRAMES; frame++)
            {
                loop.Frame(FRAME);
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return (double)allocated / IDLE_FRAMES;
    }

    private static double Timed(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
