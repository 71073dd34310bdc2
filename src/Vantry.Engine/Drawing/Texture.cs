using Microsoft.Extensions.Logging;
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
    // Whether what is cut ahead is the part of a first drawing, cut from the picture decoded ahead for it.
    private bool _isFirstCut;
    // A streamed part cut again on another thread, at the size that its drawings now call for.
    private PartsAhead? _resizing;
    // The file decoded on another thread, for sprites about to be drawn for the first time.
    private Task<SKImage?>? _decoding;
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
        LetGoOfResized();
        try
        {
#pragma warning disable RS0030 // The decoded picture is freed here or never: disposing waits for its decoding to end.
            _decoding?.Result?.Dispose();
#pragma warning restore RS0030
        }
        catch (AggregateException)
        {
            // Nothing was decoded that would need freeing.
        }

        _decoding = null;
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
    /// <param name="use">How its drawings show the part, which a streamed one follows as the share changes.</param>
    internal TexturePart? Part(Rect area, Uploads? uploads = null, float share = 1, PartUse use = PartUse.Zoomed)
    {
        var texels = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));

        // A part is freed without its texture when the painter that drew it is done.
        var old = _parts.GetValueOrDefault(area);
        if (old is { IsDisposed: false })
        {
            old.MostShareAsked = MathF.Max(old.MostShareAsked, share);
            if (TakeResized(area, texels, share, use, old, uploads?.Gpu) is { } resized)
            {
                // A view that is still coming closer needs more yet.
                if (!IsSharp(resized.Scale, share))
                    _ = Resize(area, SizeFor(texels.Size, share));
                return Keep(area, old, resized, uploads, share);
            }

            if (IsSharp(old.Scale, share) || (use == PartUse.Streamed && Resize(area, SizeFor(texels.Size, share))))
            {
                uploads?.Mark(old);
                return old;
            }
        }

        if (!_isDisposed && TakeAhead(area) is { } ahead)
        {
            if (IsSharp(new Vector2((float)ahead.Width / texels.Width, (float)ahead.Height / texels.Height), share))
            {
                var cut = new TexturePart(ahead, ahead.Info.Size, ownsImage: true, uploads?.Gpu, use, texels.Size);
                return Keep(area, old, cut, uploads, share);
            }

            ahead.Dispose();
        }

        // A picture decoded ahead for its first drawing is cut on another thread too, and draws nothing until then.
        if (!_isDisposed && IsCutFirst(area, SizeFor(texels.Size, share), uploads))
            return old is { IsDisposed: false } ? old : null;

        if (_isDisposed || Decoded() is not { } decoded)
            return old is { IsDisposed: false } ? old : null;

        var size = SizeFor(texels.Size, share);
        var part = texels == decoded.Info.Rect
            ? new TexturePart(decoded, size, ownsImage: false, uploads?.Gpu, use)
            : new TexturePart(decoded.Subset(texels), size, ownsImage: true, uploads?.Gpu, use);
        Keep(area, old, part, uploads, share);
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
        var busy = _ahead is not null || _resizing is not null || _decoding is not null;
        if (_isDisposed || _decoded is not null || busy || _encoded is not { } encoded)
            return false;

        _ahead = new PartsAhead(encoded, parts);
        return true;
    }

    /// <summary>Whether parts are being cut ahead on another thread, so that drawing one now would wait for them.</summary>
    internal bool IsCuttingAhead => _ahead is { IsDone: false };

    /// <summary>Whether the picture is being decoded on another thread, so that drawing it now would wait for that.</summary>
    internal bool IsDecodingAhead => _decoding is { IsCompleted: false };

    /// <summary>
    /// Starts decoding the picture on another thread where nothing has been cut from it yet, for sprites that are
    /// about to be drawn for the first time. A picture of one sprite then has its first drawing cut there too, as soon
    /// as the decoding is over, and draws nothing until it is ready (<see cref="App.IsCuttingAhead"/> tells when);
    /// one of several sprites is cut as they are drawn. Do it only for those about to be drawn, as the decoded picture
    /// is let go of only once it has been cut.
    /// </summary>
    public void DecodeAhead()
    {
        var busy = _ahead is not null || _resizing is not null || _decoding is not null;
        if (_isDisposed || _decoded is not null || busy || _parts.Count > 0 || _encoded is not { } encoded)
            return;

        _decoding = Task.Run<SKImage?>(() => encoded.ToRasterImage(ensurePixelData: true));
    }

    /// <summary>Lets go of the parts cut ahead that have not been drawn.</summary>
    internal void LetGoOfCutAhead()
    {
        _ahead?.Dispose();
        (_ahead, _isFirstCut) = (null, false);
    }

    /// <summary>Lets go of what is being cut for a streamed part, once that part is freed.</summary>
    internal void LetGoOfResized()
    {
        _resizing?.Dispose();
        _resizing = null;
    }

    /// <summary>
    /// Cuts a streamed part smaller on another thread where the drawings since the last sweep have shown less than
    /// half of its texels: a town seen from close up and then from afar would otherwise keep every picture sharp.
    /// </summary>
    internal void Settle(Rect area, TexturePart part)
    {
        var asked = part.MostShareAsked;
        part.MostShareAsked = 0;
        if (part.Use != PartUse.Streamed || part.IsDisposed || asked <= 0)
            return;

        var texels = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        var size = SizeFor(texels.Size, asked);
        if (2L * size.Width * size.Height <= (long)part.Image.Width * part.Image.Height)
            _ = Resize(area, size);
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

    // The share it is cut for counts among those asked of it: a sweep that came before another drawing would otherwise
    // cut it smaller than that drawing shows it.
    private TexturePart Keep(Rect area, TexturePart? old, TexturePart part, Uploads? uploads, float share)
    {
        old?.Dispose();
        part.MostShareAsked = share;
        _parts[area] = part;
        if (uploads is not null)
        {
            uploads.Add(this, area, part);
            _cutAtSweep = uploads.Sweeps;
        }

        return part;
    }

    // Starts cutting a streamed part at another size from the file, unless that is under way or the texels are at
    // hand; false where it is better cut at once.
    private bool Resize(Rect area, SKSizeI size)
    {
        if (_resizing is { } resizing)
        {
            if (!resizing.IsDone)
                return true;

            // Over and not taken, so cut for an area that is no longer drawn: kept, it would hold up every other.
            LetGoOfResized();
        }

        var busy = _ahead is not null || _decoding is not null;
        if (_isDisposed || _decoded is not null || busy || _encoded is not { } encoded)
            return false;

        _resizing = new PartsAhead(encoded, [(area, size)]);
        return true;
    }

    // What was cut for a streamed part, once it is ready, if it is sharp enough for the drawing or, for a streamed one,
    // sharper than the part drawn so far; the cutting is over.
    private TexturePart? TakeResized(Rect area, SKRectI texels, float share, PartUse use, TexturePart old, GRContext? gpu)
    {
        if (_resizing is not { IsDone: true } resizing)
            return null;

        // Another area of the picture may be drawn first: the cutting waits for its own, unless that one too is cut.
        var image = resizing.Take(area);
        if (resizing.IsEmpty)
            LetGoOfResized();
        if (image is null)
            return null;

        // Dropped, it would leave a view that keeps coming closer with the part it had when it started.
        var scale = new Vector2((float)image.Width / texels.Width, (float)image.Height / texels.Height);
        var isSharper = use == PartUse.Streamed && MathF.Min(scale.X, scale.Y) > MathF.Min(old.Scale.X, old.Scale.Y);
        if (!IsSharp(scale, share) && !isSharper)
        {
            image.Dispose();
            return null;
        }

        return new TexturePart(image, image.Info.Size, ownsImage: true, gpu, PartUse.Streamed, texels.Size);
    }

    private SKImage? TakeAhead(Rect area)
    {
        // A first drawing's part is taken once it is ready; the drawings meanwhile show nothing.
        if (_ahead is not { } ahead || (_isFirstCut && !ahead.IsDone))
            return null;

        var image = ahead.Take(area);
        if (ahead.IsEmpty)
            LetGoOfCutAhead();
        return image;
    }

    // Starts cutting the first drawing's part from the picture being decoded ahead; true while that is under way.
    private bool IsCutFirst(Rect area, SKSizeI size, Uploads? uploads)
    {
        if (_isFirstCut && _ahead is { IsDone: false })
            return true;
        if (_decoding is not { } decoding || uploads is null || _areas is { Count: > 1 })
            return false;

        _decoding = null;
        (_ahead, _isFirstCut) = (new PartsAhead(decoding, [(area, size)]), true);
        uploads.FollowCutting(this);
        return true;
    }

    private SKImage? Decoded()
    {
        // The file is read by one thread at a time.
        _ahead?.Wait();
        _resizing?.Wait();
        _decoded ??= TakeDecoding();
        if (_decoded is null && _encoded is { } encoded && (_decoded = encoded.ToRasterImage(ensurePixelData: true)) is null)
        {
            // A file that cannot be decoded draws nothing, and is not tried again in every frame.
            encoded.Dispose();
            _encoded = null;
        }

        return _decoded;
    }

    // Waits for the decoding ahead, if any; one that failed is as though none had been made.
    private SKImage? TakeDecoding()
    {
        if (_decoding is not { } decoding)
            return null;

        _decoding = null;
        try
        {
#pragma warning disable RS0030 // The picture is drawn in this frame: drawing it waits for the decoding it cannot do without.
            return decoding.Result;
#pragma warning restore RS0030
        }
        catch (AggregateException failure)
        {
            App.Log.LogWarning(failure.InnerException, "A picture could not be decoded ahead, and is decoded as drawn.");
            return null;
        }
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
