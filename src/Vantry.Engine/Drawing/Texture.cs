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
    private PartsAhead? _ahead;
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
        // The file is freed only once the cutting that reads it is over.
        LetGoOfCutAhead();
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
        var old = _parts.GetValueOrDefault(area);
        if (old is { IsDisposed: false } && IsSharp(old.Scale, share))
        {
            uploads?.Mark(old);
            return old;
        }

        var texels = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        if (!_isDisposed && TakeAhead(area) is { } ahead)
        {
            if (IsSharp(new Vector2((float)ahead.Width / texels.Width, (float)ahead.Height / texels.Height), share))
            {
                var cut = new TexturePart(ahead, ahead.Info.Size, ownsImage: true, uploads?.Gpu, texels.Size);
                return Keep(area, old, cut, uploads);
            }

            ahead.Dispose();
        }

        if (_isDisposed || Decoded() is not { } decoded)
            return old is { IsDisposed: false } ? old : null;

        var size = SizeFor(texels.Size, share);
        var part = texels == decoded.Info.Rect
            ? new TexturePart(decoded, size, ownsImage: false, uploads?.Gpu)
            : new TexturePart(decoded.Subset(texels), size, ownsImage: true, uploads?.Gpu);
        Keep(area, old, part, uploads);
        if (_areas is { } areas && IsCut(areas))
            LetGoOfTexels(decoded);
        return part;
    }

    /// <summary>
    /// Starts cutting parts on another thread, from the file decoded there, for a scene that is soon drawn again: the
    /// first drawing then only puts them on the card.
    /// </summary>
    /// <param name="parts">Each area, and the size to cut it at.</param>
    /// <returns>Whether they are being cut: not where the picture is decoded already, or cannot be again.</returns>
    internal bool CutAhead(List<(Rect Area, SKSizeI Size)> parts)
    {
        if (_isDisposed || _decoded is not null || _ahead is not null || _encoded is not { } encoded)
            return false;

        _ahead = new PartsAhead(encoded, parts);
        return true;
    }

    /// <summary>Lets go of the parts cut ahead that have not been drawn.</summary>
    internal void LetGoOfCutAhead()
    {
        _ahead?.Dispose();
        _ahead = null;
    }

    /// <summary>Lets go of the decoded picture, where the file can give it again.</summary>
    internal void LetGoOfDecoded()
    {
        if (_decoded is { } decoded && _encoded is not null)
            LetGoOfTexels(decoded);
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

    // Both sides are weighed: one of a few texels keeps nearly all of them when it is shrunk, the other does not.
    private static bool IsSharp(Vector2 shareCut, float share) =>
        MathF.Min(shareCut.X, shareCut.Y) is var held && (held >= 1 || held * Blur >= share);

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

    private TexturePart Keep(Rect area, TexturePart? old, TexturePart part, Uploads? uploads)
    {
        old?.Dispose();
        _parts[area] = part;
        if (uploads is not null)
        {
            uploads.Add(this, area, part);
            _cutAtSweep = uploads.Sweeps;
        }

        return part;
    }

    private SKImage? TakeAhead(Rect area)
    {
        if (_ahead is not { } ahead)
            return null;

        var image = ahead.Take(area);
        if (ahead.IsEmpty)
            LetGoOfCutAhead();
        return image;
    }

    private SKImage? Decoded()
    {
        // The file is read by one thread at a time.
        _ahead?.Wait();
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
            if (part.Image == decoded && !part.IsDisposed)
            {
                part.Adopt();
                return;
            }
        }

        decoded.Dispose();
    }
}
