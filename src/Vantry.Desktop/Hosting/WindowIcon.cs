/*
 * Draws the window's icon into a bitmap in memory and hands it to SDL.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>A magnifying glass on a coral tile.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void ApplyTo(SDL_Window* window)
    {
        using var pixels = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(pixels))
            Draw(canvas);

        // The surface borrows the bitmap's memory instead of copying it, so the bitmap must
        // outlive it.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 18 };
        // Recolours the one shared paint, so a colour lasts only until the next call.
        SKPaint In(uint argb)
        {
            paint.Color = argb;
            return paint;
        }

        canvas.Clear();
        canvas.DrawRoundRect(4, 4, 120, 120, 28, 28, In(0xFFE8604C));
        canvas.DrawLine(76, 76, 100, 100, In(0xFF5B3A29));
        // The radii of 36 and 26 leave a ring 10 wide, which also covers the handle's inner end.
        canvas.DrawCircle(55, 55, 36, In(0xFFFFF6E3));
        canvas.DrawCircle(55, 55, 26, In(0xFF58A9D8));
        canvas.DrawCircle(46, 46, 7, In(0xCCFFFFFF));
    }
}
