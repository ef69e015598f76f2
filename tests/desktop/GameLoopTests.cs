/*
 * Drives GameLoop frame by frame with events pushed into SDL's own queue, and checks what reaches
 * a component in the scene. The constructor builds the window, the loop and a scene whose root
 * carries a Witness, which lists clicks, wheel turns, back presses and pauses in the order they
 * arrive. Each test then calls Frame, or Run for quitting, and compares that list or the state of
 * Input and Time. Dispose also fails a test whose host has logged an error.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirelume.Tests;

/// <summary>The real loop in a window that no one sees, twice as wide as the picture, with no sound device.</summary>
public sealed unsafe class GameLoopTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly Witness m_witness = new();
    private readonly GameWindow m_window;
    private readonly GameLoop m_loop;

    public GameLoopTests()
    {
        // Both hints have to be set before the window is made, as SDL reads them when it starts
        // its drivers. The override priority lets them win over environment variables.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none", SDL_HintPriority.SDL_HINT_OVERRIDE);
        m_window = new GameWindow(new WindowOptions { Size = new SKSizeI(360, 320) });
        m_loop = new GameLoop(m_window, m_host);
        new Template("Scene", root =>
        {
            root.Add<Canvas>();
            root.Add(m_witness);
            root.AddChild(new Image("backgrounds/title") { RaycastTarget = true }).Stretched();
        }).Instantiate();
        // Runs the new scene for one frame, so that tests send their events to a scene already in
        // play.
        Frame();
    }

    public void Dispose()
    {
        // The loop goes before the window it was given, and the errors are checked last so that
        // those logged during the disposal count too.
        m_loop.Dispose();
        m_window.Dispose();
        Assert.Empty(m_host.Errors);
    }

    /// <summary>
    /// The picture is 180 wide and centred in the 360 of the window, so it begins at x = 90. One
    /// window unit is 8 units of the game's screen, whose y counts from the bottom: (135 - 90) * 8
    /// = 360 and (320 - 80) * 8 = 1920. The right button goes first and must leave no entry.
    /// </summary>
    [Fact]
    public void ATapWithinOneFrameClicksWhereThePictureIsAndOtherButtonsDoNot()
    {
        foreach (byte button in new[] { SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_LEFT })
        {
            Frame(
                new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = button, x = 135, y = 80 } },
                new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_UP, button = button, x = 135, y = 80 } });
        }

        Frame(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -2, mouse_x = 180, mouse_y = 160 } });

        Assert.Equal(["click 360 1920", "wheel -2"], m_witness.Seen);
    }

    [Fact]
    public void EscIsTheBackKeyOnceHoweverLongItIsHeld()
    {
        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE } });
        // A held key arrives as further key-down events marked as repeats. A second "back" would
        // also show up if BackPressed outlasted its frame.
        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE, repeat = true } });

        Assert.Equal(["back"], m_witness.Seen);
    }

    [Fact]
    public void LeftControlIsHeldUntilItGoesUp()
    {
        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_LCTRL } });
        // Letting go of the other control key must not release the left one.
        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, key = SDL_Keycode.SDLK_RCTRL } });
        Assert.True(Input.LeftControlHeld);

        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, key = SDL_Keycode.SDLK_LCTRL } });
        Assert.False(Input.LeftControlHeld);
    }

    [Fact]
    public void TimeStandsStillWhileMinimised()
    {
        long frame = Time.Frame;
        Frame(Event(SDL_EVENT_WINDOW_MINIMIZED));
        Frame();
        Assert.Equal(frame, Time.Frame);

        // Both events end the minimised state, yet together they may cause only one resume and one
        // counted frame.
        Frame(Event(SDL_EVENT_WINDOW_RESTORED), Event(SDL_EVENT_WINDOW_MAXIMIZED));
        Assert.Equal(frame + 1, Time.Frame);
        Assert.Equal(["pause", "resume"], m_witness.Seen);
    }

    /// <summary>Also when the window is closed while minimised: the game may have work to finish before it ends.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingEndsTheRunWithAPause(bool isMinimised)
    {
        if (isMinimised)
        {
            Frame(Event(SDL_EVENT_WINDOW_MINIMIZED));
        }

        // The quit is asked for before the loop runs, so Run has to find the request waiting and
        // return; otherwise the test would hang.
        new DesktopHost(m_window, m_host.DataFolder, m_host.Settings).Quit();
        m_loop.Run();

        // Minimising has already paused the game once, and quitting pauses it again without a
        // resume between.
        Assert.Equal(isMinimised ? ["pause", "pause"] : ["pause"], m_witness.Seen);
    }

    /// <summary>As when the log goes to a file on a full disk, or past the system's limit on file size.</summary>
    [Fact]
    public void ALogThatCannotBeWrittenIsLostAndNothingElse()
    {
        // Nothing is asserted, because an exception that escapes from Log or Report fails the test
        // by itself.
        var host = new DesktopHost(m_window, m_host.DataFolder, m_host.Settings);
        TextWriter output = Console.Out, error = Console.Error;
        try
        {
            foreach (Exception failure in new Exception[] { new IOException("full"), new ArgumentOutOfRangeException("value") })
            {
                Console.SetOut(new FailingWriter(failure));
                Console.SetError(new FailingWriter(failure));
                host.Log(LogKind.Info, "lost", toConsole: true);
                host.Log(LogKind.Error, "lost", toConsole: true);
                host.Report(failure);
            }
        }
        finally
        {
            // The console's writers belong to the whole process, so later tests would meet the
            // failing ones if these were not put back.
            Console.SetOut(output);
            Console.SetError(error);
        }
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        // One more frame before the count starts, so that work done only in early frames is not
        // measured.
        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            Frame();
        }

        // Only this thread's allocations are counted. The helper Frame and Witness.OnFrame are
        // measured along with the loop, so neither may allocate when idle.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SDL_Event Event(SDL_EventType type) => new() { type = (uint)type };

    private void Frame(params ReadOnlySpan<SDL_Event> events)
    {
        for (int i = 0; i < events.Length; i++)
        {
            // A local copy has an address that can be passed without pinning the span. SDL copies
            // the event into its queue, so the local need not outlive the call.
            SDL_Event next = events[i];
            SDL_PushEvent(&next);
        }

        m_loop.Frame(1f / 60);
    }

    private sealed class FailingWriter(Exception failure) : StringWriter
    {
        /// <summary>
        /// Only this overload throws; text written through Write would be kept as in any
        /// StringWriter.
        /// </summary>
        public override void WriteLine(string? value) => throw failure;
    }

    private sealed class Witness : Component, IPointerClickHandler, IWheelHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerClick(PointerEvent pointer) => Seen.Add($"click {pointer.Screen.X} {pointer.Screen.Y}");

        public void OnWheel(float notches) => Seen.Add($"wheel {notches}");

        protected override void OnAppPause(bool paused) => Seen.Add(paused ? "pause" : "resume");

        protected override void OnFrame()
        {
            if (Input.BackPressed)
            {
                Seen.Add("back");
            }
        }
    }
}
