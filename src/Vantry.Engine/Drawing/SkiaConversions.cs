/*
 * Turns the engine's areas and float colours into Skia's y-down rectangles and byte channels.
 */
using SkiaSharp;

namespace Vantry.Engine;

internal static class SkiaConversions
{
    /// <summary>The same area where y points down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    /// <summary>
    /// Clamping keeps 1.2 at 255; the added half makes the cast round, so 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
