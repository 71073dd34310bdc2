using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Vantry.Engine;

/// <summary>
/// Parts of a texture cut on another thread, from its file decoded there, before they are drawn: the thread that draws
/// then only puts them on the card.
/// </summary>
internal sealed class PartsAhead
{
    private readonly Task<Dictionary<Rect, SKImage>> _cutting;
    private Dictionary<Rect, SKImage>? _cut;

    /// <param name="encoded">The picture file, which nothing else reads until the cutting is over.</param>
    /// <param name="parts">Each area, and the size to cut it at.</param>
    public PartsAhead(SKImage encoded, List<(Rect Area, SKSizeI Size)> parts) =>
        _cutting = PictureWork.Run(() => Cut(encoded, parts));

    /// <param name="decoding">The picture being decoded on another thread, which the cutting then owns.</param>
    /// <param name="parts">Each area, and the size to cut it at.</param>
    public PartsAhead(Task<SKImage?> decoding, List<(Rect Area, SKSizeI Size)> parts) =>
        _cutting = CutDecoded(decoding, parts);

    /// <summary>Whether the cutting is over, so that taking a part waits for nothing.</summary>
    public bool IsDone => _cutting.IsCompleted;

    /// <summary>Whether every part has been taken, or none could be cut.</summary>
    public bool IsEmpty => Parts.Count == 0;

    /// <summary>Waits until the cutting is over.</summary>
    public void Wait() => _ = Parts;

    /// <summary>The texels cut for an area, which the caller then owns; null if none were.</summary>
    public SKImage? Take(Rect area) => Parts.Remove(area, out var image) ? image : null;

    /// <summary>Waits for the cutting, and lets go of what has not been taken.</summary>
    public void Dispose()
    {
        foreach (var image in Parts.Values)
            image.Dispose();
        Parts.Clear();
    }

    // A cutting that failed leaves every part to be cut as it is drawn, as though none had been cut ahead.
    private Dictionary<Rect, SKImage> Parts
    {
        get
        {
            if (_cut is null)
            {
                try
                {
#pragma warning disable RS0030 // A part is wanted in this frame: drawing it waits for the cutting it cannot do without.
                    _cut = _cutting.Result;
#pragma warning restore RS0030
                }
                catch (AggregateException failure)
                {
                    App.Log.LogWarning(failure.InnerException, "Pictures could not be cut ahead, and are cut as drawn.");
                    _cut = [];
                }
            }

            return _cut;
        }
    }

    private static Dictionary<Rect, SKImage> Cut(SKImage encoded, List<(Rect Area, SKSizeI Size)> parts)
    {
        using var decoded = encoded.ToRasterImage(ensurePixelData: true);
        return decoded is null ? [] : CutFrom(decoded, parts);
    }

    private static async Task<Dictionary<Rect, SKImage>> CutDecoded(
        Task<SKImage?> decoding, List<(Rect Area, SKSizeI Size)> parts)
    {
        // Never on the thread that asked, even where the decoding is over already.
        using var decoded = await decoding.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        return decoded is null ? [] : CutFrom(decoded, parts);
    }

    private static Dictionary<Rect, SKImage> CutFrom(SKImage decoded, List<(Rect Area, SKSizeI Size)> parts)
    {
        Dictionary<Rect, SKImage> cut = [];
        try
        {
            foreach (var (area, size) in parts)
            {
                var texels = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));
                if (!decoded.Info.Rect.Contains(texels))
                    continue;

                // Each made anew, so that none keeps the whole picture alive.
                using var subset = texels == decoded.Info.Rect ? null : decoded.Subset(texels);
                if (TexturePart.Shrink(subset ?? decoded, size) is { } image)
                    cut[area] = image;
            }

            return cut;
        }
        catch
        {
            // Nobody takes those cut before the failure.
            foreach (var image in cut.Values)
                image.Dispose();
            throw;
        }
    }
}
