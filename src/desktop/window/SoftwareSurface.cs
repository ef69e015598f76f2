/*
 * Skia and SDL share one block of pixels here: Begin wraps the SDL surface's memory in a Skia
 * surface, the caller draws, and Present blits the result to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>Draws on the processor and copies each picture to the window, whatever its pixel format.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* m_pixels;
    private SKSurface? m_surface;

    public SKSurface Begin(SKSizeI size)
    {
        if (m_surface is null || size != new SKSizeI(m_pixels->w, m_pixels->h))
        {
            Dispose();
            m_pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            m_surface = SKSurface.Create(info, m_pixels->pixels, m_pixels->pitch);
        }

        return m_surface;
    }

    public void Present()
    {
        // The window's surface is asked for each time, since a resize invalidates it.
        SDL_BlitSurface(m_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into the SDL pixels, so it goes first.
        m_surface?.Dispose();
        SDL_DestroySurface(m_pixels);
    }
}
