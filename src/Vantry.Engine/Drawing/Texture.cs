using SkiaSharp;

namespace Vantry.Engine;

/// <summary>A picture in memory, which sprites show parts of. Once it is disposed they draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    /// <summary>The longest side that every graphics card takes.</summary>
    public const int MaxSize = 8192;

    private readonly Dictionary<Rect, TexturePart> _parts = [];
    private SKImage? _image = image;
    private bool _isEncoded;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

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
        foreach (var part in _parts.Values)
            part.Dispose();
        _parts.Clear();
        _image?.Dispose();
        _image = null;
    }

    /// <summary>The texels of an area, ready to draw; null once the texture is disposed.</summary>
    internal TexturePart? Part(Rect area)
    {
        if (!_parts.TryGetValue(area, out var part) && Image is not null)
        {
            var texels = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));
            _parts[area] = part = new TexturePart(texels == Image.Info.Rect ? Image : Image.Subset(texels));
        }

        return part;
    }
}
