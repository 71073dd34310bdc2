using SkiaSharp;

namespace Vantry.Engine;

/// <summary>A picture in memory, which sprites show parts of. Once it is disposed they draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    /// <summary>The longest side that every graphics card takes.</summary>
    public const int MaxSize = 8192;

    // How much larger than its texels a part may be drawn before it is cut again with more of them.
    private const float Blur = 1.25f;
    private const float ShareSteps = 32;
    private const float LeastShare = 1 / ShareSteps;

    private readonly Dictionary<Rect, TexturePart> _parts = [];

    // The picture file, kept so that a part can still be cut after the decoded texels are let go.
    private SKImage? _encoded;
    private SKImage? _decoded = image;
    private HashSet<Rect>? _areas;
    private int _cutAtSweep;
    private bool _isDisposed;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsDisposed => _isDisposed;

    /// <summary>Whether the whole picture is held decoded, beside the parts cut from it.</summary>
    public bool HoldsTexels => _decoded is not null;

    /// <summary>Takes the bytes of a picture file, which are decoded when the texture is first drawn.</summary>
    /// <exception cref="InvalidDataException">They are no picture, or one that is too large.</exception>
    public static Texture FromEncoded(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= MaxSize, Height: <= MaxSize } encoded
            ? new Texture(encoded) { _encoded = encoded, _decoded = null }
            : throw new InvalidDataException($"This is not a picture of at most {MaxSize} texels a side.");

    public void Dispose()
    {
        foreach (var part in _parts.Values)
            part.Dispose();
        _parts.Clear();
        _decoded?.Dispose();
        _decoded = null;
        _encoded?.Dispose();
        _encoded = null;
        _isDisposed = true;
    }

    /// <summary>
    /// Names every area that sprites will be cut from, so that the decoded picture can be let go once each has its
    /// part: those hold their own texels. An area beyond them is still cut, from the file decoded again.
    /// </summary>
    internal void Expect(IEnumerable<Rect> areas)
    {
        if (_encoded is not null)
            _areas = [.. areas];
    }

    /// <summary>The texels of an area, ready to draw; null once the texture is disposed.</summary>
    /// <param name="uploads">Those of the graphics card that draws them, which then holds the only copy.</param>
    /// <param name="share">
    /// The share of the area's texels, across and down, that the screen shows at most: a part with too few for it is
    /// cut again.
    /// </param>
    internal TexturePart? Part(Rect area, Uploads? uploads = null, float share = 1)
    {
        // A part is freed without its texture when the painter that drew it is done.
        // Both sides are weighed: one of a few texels keeps nearly all of them when it is shrunk, the other does not.
        var old = _parts.GetValueOrDefault(area);
        var held = old is null ? 0 : MathF.Min(old.Scale.X, old.Scale.Y);
        if (old is { IsDisposed: false } && (held >= 1 || held * Blur >= share))
            return old;
        if (_isDisposed || Decoded() is not { } decoded)
            return old is { IsDisposed: false } ? old : null;

        var texels = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        var size = SizeFor(texels.Size, share);
        var part = texels == decoded.Info.Rect
            ? new TexturePart(decoded, size, ownsImage: false, uploads?.Gpu)
            : new TexturePart(decoded.Subset(texels), size, ownsImage: true, uploads?.Gpu);
        old?.Dispose();
        _parts[area] = part;
        if (part.Image.IsTextureBacked && uploads is not null)
        {
            uploads.Add(this, part);
            _cutAtSweep = uploads.Sweeps;
        }

        if (_areas is { } areas && IsCut(areas))
            LetGoOfTexels(decoded);
        return part;
    }

    /// <summary>
    /// Lets go of the decoded picture once nothing has been cut from it for a while, as long as every part holds its
    /// own texels on the card: a sheet's sprites that are not shown would otherwise keep it. A sprite first shown
    /// later is cut from the file decoded again.
    /// </summary>
    internal void Rest(Uploads uploads)
    {
        if (_decoded is not { } decoded || _encoded is null || uploads.Sweeps - _cutAtSweep < Uploads.RestingSweeps)
            return;
        // Walked as pairs: the dictionary's first Values would be made in a frame that is otherwise steady.
        foreach (var (_, part) in _parts)
        {
            if (part.Image == decoded)
                return;
        }

        LetGoOfTexels(decoded);
    }

    /// <summary>The share of an area's texels, across and down, that its part holds; null before it is cut.</summary>
    public Vector2? ShareCut(Rect area) => _parts.GetValueOrDefault(area) is { IsDisposed: false } part ? part.Scale : null;

    // Shares are rounded up to steps, so that sprites shown at nearly the same size are cut alike.
    private static SKSizeI SizeFor(SKSizeI texels, float share)
    {
        var step = MathF.Min(1, MathF.Ceiling(MathF.Max(share, LeastShare) * ShareSteps) / ShareSteps);
        return new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(texels.Width * step)),
            Math.Max(1, (int)MathF.Ceiling(texels.Height * step)));
    }

    // Parts freed with a painter that is done count as not cut: the next painter cuts them again.
    private bool IsCut(HashSet<Rect> areas)
    {
        foreach (var area in areas)
        {
            if (!_parts.TryGetValue(area, out var part) || part.IsDisposed)
                return false;
        }

        return true;
    }

    private SKImage? Decoded()
    {
        if (_decoded is null && _encoded is { } encoded && (_decoded = encoded.ToRasterImage(ensurePixelData: true)) is null)
        {
            // A file that cannot be decoded draws nothing, and is not tried again in every frame.
            encoded.Dispose();
            _encoded = null;
        }

        return _decoded;
    }

    private void LetGoOfTexels(SKImage decoded)
    {
        _decoded = null;
        foreach (var (_, part) in _parts)
        {
            if (part.Image == decoded)
            {
                part.Adopt();
                return;
            }
        }

        decoded.Dispose();
    }
}
