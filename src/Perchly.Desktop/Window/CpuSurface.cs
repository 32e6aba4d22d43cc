/*
 * Draws each frame into a bitmap in memory, then copies it to the window's SDL surface. Begin has
 * to come before Present in every frame, since it fetches the surface that Present writes to. The
 * bitmap and its canvas are kept between frames and replaced when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Perchly.Desktop;

/// <summary>Draws on the processor, for machines without a usable OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? pixels;
    SKCanvas? canvas;
    SDL_Surface* screen;

    public string Description => "the CPU";

    public SKCanvas? Begin(out SKSizeI size)
    {
        // Fetched anew each frame, because resizing the window invalidates the surface SDL gave
        // before.
        screen = SDL_GetWindowSurface(window);
        size = screen == null ? SKSizeI.Empty : new SKSizeI(screen->w, screen->h);
        if (size.Width == 0 || size.Height == 0)
            return null;

        if (pixels?.Info.Size != size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }
        return canvas;
    }

    // The drawing is done as it is asked for.
    public void Flush()
    {
    }

    public void Present()
    {
        if (pixels == null || screen == null)
            return;

        // Converts to whatever format and row length the window has; XRGB ignores our alpha.
        SDL_ConvertPixels(
            screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
