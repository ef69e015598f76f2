/*
 * Turns SDL's queued events into input for the stage and changes to the loop's own state. Frame
 * calls TakeEvents first, which empties the queue through Take, so the pause and quit flags are up
 * to date before Frame decides whether to step. While the loop is paused, Run blocks in
 * SleepUntilEvent instead of pacing frames.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirelume.Desktop;

public sealed unsafe partial class GameLoop
{
    /// <summary>
    /// Given null, SDL leaves the event in the queue, so TakeEvents in the next Frame still gets
    /// it.
    /// </summary>
    private static void SleepUntilEvent() => SDL_WaitEvent(null);

    private void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Take(next);
        }
    }

    private void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Pointer.Press(m_window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Pointer.Release(m_window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Stage.Pointer.Move(m_window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Stage.Pointer.Wheel(m_window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // Key repeats are left out, so holding Escape goes back once.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                Stage.PressBack();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_LCTRL:
                Stage.IsLeftControlHeld = e.Type == SDL_EVENT_KEY_DOWN;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EVENT_QUIT:
                // Frame then skips its step and Run leaves its loop.
                HasQuit = true;
                break;
        }
    }
}
