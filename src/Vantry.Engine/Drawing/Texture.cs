using SkiaSharp;

namespace Vantry.Engine;

/// <summary>A picture in memory, which sprites show parts of. Once it is disposed they draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    /// <summary>The longest side that every graphics card takes.</summary>
    public const int MaxSize = 8192;

    private readonly Dictionary<Rect, SKImage> _parts = [];
    private readonly Dictionary<Rect, SKShader> _shaders = [];
    private SKImage? _image = image;
    private bool _isEncoded;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsDisposed => _image is null;

    internal SKImage? Image
    {
        get
        {
            if (_isEncoded && _image is { } encoded)
            {
                _isEncoded = false;
                _image = encoded.ToRasterImage(ensurePixelData: true) ?? encoded;
                if (_image != encoded)
                    encoded.Dispose();
            }

            return _image;
        }
    }

    /// <summary>Takes the bytes of a picture file, which are decoded when the texture is first drawn.</summary>
    /// <exception cref="InvalidDataException">They are no picture, or one that is too large.</exception>
    public static Texture FromEncoded(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= MaxSize, Height: <= MaxSize } encoded
            ? new Texture(encoded) { _isEncoded = true }
            : throw new InvalidDataException($"This is not a picture of at most {MaxSize} texels a side.");

    public void Dispose()
    {
        foreach (var resource in _shaders.Values.Concat<IDisposable>(_parts.Values))
            resource.Dispose();
        _shaders.Clear();
        _parts.Clear();
        _image?.Dispose();
        _image = null;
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
