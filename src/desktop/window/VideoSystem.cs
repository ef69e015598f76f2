using SDL;
using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>The connection to the display.</summary>
internal static class VideoSystem
{
    public static void Start()
    {
        bool isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (OperatingSystem.IsLinux() && !isDriverChosen && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Left to search, SDL makes the Wayland library complain on the console.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With XInput 2, a quick click arrives twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, App.PRODUCT_NAME);

        // The signals that end the game are its own to take (QuitSignals).
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && !isDriverChosen))
        {
            throw new StartupException(ExitCode.NoDisplay, "Cannot open a window: no display was found.");
        }
    }

    public static void Stop() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
}
