using SkiaSharp;

namespace Vantry.Engine;

/// <summary>A picture in memory, which sprites show parts of. Once it is disposed they draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    private readonly Dictionary<Rect, SKImage> _parts = [];
    private readonly Dictionary<Rect, SKShader> _shaders = [];

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsDisposed => Image is null;

    internal SKImage? Image { get; private set; } = image;

    public void Dispose()
    {
        foreach (var resource in _shaders.Values.Concat<IDisposable>(_parts.Values))
            resource.Dispose();
        _shaders.Clear();
        _parts.Clear();
        Image?.Dispose();
        Image = null;
    }

    /// <summary>Some texels as a picture of their own, so that no filter or mipmap mixes their neighbours in.</summary>
    internal SKImage? Part(Rect area)
    {
        if (Image is null || area == new Rect(0, 0, Width, Height))
            return Image;

        if (!_parts.TryGetValue(area, out var part))
            _parts[area] = part = Image.Subset(SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height)));
        return part;
    }

    /// <summary>A <see cref="Part"/> for meshes to be painted with.</summary>
    internal SKShader? ShaderOf(Rect area)
    {
        if (!_shaders.TryGetValue(area, out var shader) && Part(area) is { } part)
        {
            _shaders[area] = shader = part.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        }

        return shader;
    }
}
