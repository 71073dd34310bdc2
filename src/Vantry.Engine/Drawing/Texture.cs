using SkiaSharp;

namespace Vantry.Engine;

/// <summary>A picture in memory, which sprites show parts of. Once it is disposed they draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsDisposed => Image is null;

    internal SKImage? Image { get; private set; } = image;

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
