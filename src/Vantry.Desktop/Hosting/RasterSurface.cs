/*
 * Lets Skia draw into a bitmap in memory, which Present copies to the window's own surface.
 * BeginFrame remakes the bitmap, its canvas and the SDL surface together whenever the size
 * changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window: slow, but it works everywhere.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private SDL_Surface* _source;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_canvas is null || _pixels?.Info.Size != size)
        {
            Dispose();
            _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
            // Wraps the bitmap's memory without copying it, so the bitmap must outlive this
            // surface.
            _source = SDL_CreateSurfaceFrom(size.Width, size.Height, Format, _pixels.GetPixels(), _pixels.RowBytes);
        }

        return _canvas;
    }

    public void Present()
    {
        // Asked for on each frame, because a resize invalidates the window's surface.
        SDL_BlitSurface(_source, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_source);
        _source = null;
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
