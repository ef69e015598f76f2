using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>Draws on the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int STENCIL_BITS = 8;
    private const uint GL_RGBA8 = 0x8058;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_gl;
    private readonly GRContext m_context;
    private SKSurface? m_surface;
    private SKSizeI m_size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        m_window = window;
        m_gl = gl;
        m_context = context;
    }

    /// <summary>Must precede the making of the window, which fixes the pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no OpenGL 3.3.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlSurface(window, gl, context);
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (m_surface is null || size != m_size)
        {
            m_surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, GL_RGBA8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, STENCIL_BITS, backBuffer);
            m_surface = SKSurface.Create(m_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            m_size = size;
        }

        return m_surface;
    }

    public void Present()
    {
        m_context.Flush();
        SDL_GL_SwapWindow(m_window);
    }

    public void Dispose()
    {
        // Abandoned first, so that images that outlive the window do not call into a context that is gone.
        m_context.AbandonContext(releaseResources: true);
        m_surface?.Dispose();
        m_context.Dispose();
        SDL_GL_DestroyContext(m_gl);
    }

    // X11 answers any name with some address, and Skia would crash calling the EGL functions that it then believes in.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
