using SkiaSharp;

namespace Vantry.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
