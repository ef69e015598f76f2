using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>A native window with a canvas: on OpenGL where there is one, otherwise on the processor. One at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // The title bar and a margin, before display scaling.
    private const int FRAME_ALLOWANCE = 64;

    private const SDL_WindowFlags FLAGS =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* m_window;
    private readonly IWindowSurface m_surface;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(WindowOptions options)
    {
        VideoSystem.Start();
        SKSizeI size = options.Size ?? LargestThatFits();
        IWindowSurface? surface = null;
        if (!options.DrawsInSoftware)
        {
            GlSurface.RequestFormat();
            m_window = SDL_CreateWindow(App.PRODUCT_NAME, size.Width, size.Height, FLAGS | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            surface = m_window is null ? null : GlSurface.TryCreate(m_window, waitsForDisplay: !options.IsUncapped);
        }

        if (surface is null)
        {
            SDL_DestroyWindow(m_window);
            SDL_GL_ResetAttributes();
            m_window = SDL_CreateWindow(App.PRODUCT_NAME, size.Width, size.Height, FLAGS);
            surface = m_window is not null
                ? new SoftwareSurface(m_window)
                : throw new StartupException(ExitCode.NoDisplay, $"Cannot open a window: {SDL_GetError()}");
        }

        m_surface = surface;
        IsUncapped = options.IsUncapped;
        SDL_SetWindowMinimumSize(m_window, 180, 320);
    }

    public bool DrawsInSoftware => m_surface is SoftwareSurface;

    public bool IsUncapped { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The window is made hidden, so that it need not stand empty while the game starts.</summary>
    public void Show() => SDL_ShowWindow(m_window);

    public void SetIcon(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        SDL_Surface* icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(info, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(m_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The surface of the whole window, in pixels, valid until <see cref="Present"/>.</summary>
    public SKSurface BeginFrame() => m_surface.Begin(PixelSize);

    public void Present() => m_surface.Present();

    /// <summary>Marks the window in the task bar until the player comes back to it.</summary>
    public void AskForAttention() => SDL_FlashWindow(m_window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>Turns a mouse position into the game's screen pixels, which count from the picture's lower left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        SKRectI viewport = Viewport.Within(PixelSize);
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(m_window);
        return new Vector2((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height) * Screen.Size;
    }

    public void Dispose()
    {
        m_surface.Dispose();
        SDL_DestroyWindow(m_window);
        VideoSystem.Stop();
    }

    private static SKSizeI LargestThatFits()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
        {
            return new SKSizeI(540, 960);
        }

        int allowance = (int)(FRAME_ALLOWANCE * Math.Max(SDL_GetDisplayContentScale(display), 1));
        return Viewport.Within(new SKSizeI(room.w, room.h - allowance)).Size;
    }
}
