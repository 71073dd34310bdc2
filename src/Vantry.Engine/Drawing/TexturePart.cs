using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantry.Engine;

/// <summary>
/// Some texels as a picture of their own, so that no filter or mipmap mixes their neighbours in, perhaps shrunk to as
/// many as the screen shows.
/// </summary>
internal sealed class TexturePart : IDisposable
{
    private const byte FaintAlpha = 32;

    private static readonly SKSamplingOptions s_mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions s_plain = new(SKFilterMode.Linear);

    private readonly SKImage _image;
    private bool _ownsImage;
    private SKShader? _shader;

    /// <param name="image">The texels, at the size of the area they were cut from.</param>
    /// <param name="size">The size to keep them at: the area's, or smaller.</param>
    /// <param name="ownsImage">Whether it is disposed with the part, rather than by the texture it came from.</param>
    /// <param name="gpu">
    /// The graphics card to keep the texels on. A drawing would upload them there anyway, and the processor's copy is
    /// then only a second one, so it is let go.
    /// </param>
    /// <param name="use">How its drawings show it: a zoomed one may be drawn much smaller, and has mipmaps.</param>
    /// <param name="area">The size of the area, where the texels were shrunk beforehand.</param>
    public TexturePart(
        SKImage image, SKSizeI size, bool ownsImage, GRContext? gpu, PartUse use = PartUse.Zoomed, SKSizeI? area = null)
    {
        Use = use;
        var whole = area ?? image.Info.Size;
        if (size != image.Info.Size && Shrink(image, size) is { } shrunk)
        {
            if (ownsImage)
                image.Dispose();
            (image, ownsImage) = (shrunk, true);
        }

        Scale = new Vector2((float)image.Width / whole.Width, (float)image.Height / whole.Height);

        // Read while the texels are still at hand.
        ReachesEdge = ScanEdge(image);
        // Outside the cache's budget, which is left to what Skia makes and reuses by itself.
        if (gpu is { IsAbandoned: false } && image.ToTextureImage(gpu, mipmapped: HasMipmaps, budgeted: false) is { } uploaded)
        {
            if (ownsImage)
                image.Dispose();
            (_image, _ownsImage) = (uploaded, true);
        }
        else
        {
            (_image, _ownsImage) = (image, ownsImage);
        }
    }

    public SKImage Image => _image;

    /// <summary>The part's texels to one of the area it was cut from, across and down: at most 1.</summary>
    public Vector2 Scale { get; }

    public bool IsDisposed { get; private set; }

    public PartUse Use { get; }

    /// <summary>Whether it is sampled through mipmaps, which a picture on the card then holds too.</summary>
    public bool HasMipmaps => Use == PartUse.Zoomed;

    /// <summary>How it is sampled: a picture without mipmaps would be given them in the card's cache.</summary>
    public SKSamplingOptions Sampling => HasMipmaps ? s_mipmapped : s_plain;

    /// <summary>The largest share of its texels that a drawing has asked for since the last sweep.</summary>
    public float MostShareAsked { get; set; }

    /// <summary>The scene that drew it last, on a card that keeps its texels; null on the processor.</summary>
    public Scene? DrawnBy { get; set; }

    /// <summary>The picture, for meshes to be painted with.</summary>
    /// <remarks>A mesh names its texels as they lie in the area, and a shrunk picture is stretched back over it.</remarks>
    public SKShader Shader => _shader ??= _image.ToShader(
        SKShaderTileMode.Clamp,
        SKShaderTileMode.Clamp,
        new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScale(1 / Scale.X, 1 / Scale.Y));

    /// <summary>Whether anything shows in the outermost texels.</summary>
    public bool ReachesEdge { get; }

    /// <summary>Takes over the image from the texture, which no longer holds it.</summary>
    public void Adopt() => _ownsImage = true;

    public void Dispose()
    {
        _shader?.Dispose();
        if (_ownsImage)
            _image.Dispose();
        IsDisposed = true;
    }

    /// <summary>The texels at another size, in a picture of their own; null if they cannot be read.</summary>
    /// <remarks>
    /// Filtered once here, so that drawing samples about one texel to a pixel. Past halving, a plain filter would skip
    /// texels, so the picture's mipmaps are sampled.
    /// </remarks>
    public static SKImage? Shrink(SKImage image, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var sampling = size.Width * 2 < image.Width || size.Height * 2 < image.Height
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : new SKSamplingOptions(SKFilterMode.Linear);
        var texels = new SKBitmap(info);
        using (var pixels = texels.PeekPixels())
        {
            if (!image.ScalePixels(pixels, sampling))
            {
                texels.Dispose();
                return null;
            }
        }

        texels.SetImmutable();
        // The image takes over the bitmap's texels, which it keeps alive without it.
        var shrunk = SKImage.FromBitmap(texels);
        texels.Dispose();
        return shrunk;
    }

    // Only the outermost rows and columns are read: a whole large picture would be a costly copy.
    private static bool ScanEdge(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        return Shows(image, SKRectI.Create(0, 0, width, 1)) || Shows(image, SKRectI.Create(0, height - 1, width, 1))
            || Shows(image, SKRectI.Create(0, 0, 1, height)) || Shows(image, SKRectI.Create(width - 1, 0, 1, height));
    }

    private static bool Shows(SKImage image, SKRectI strip)
    {
        var length = strip.Width * strip.Height;
        var alpha = ArrayPool<byte>.Shared.Rent(length);
        var pinned = GCHandle.Alloc(alpha, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(strip.Width, strip.Height, SKColorType.Alpha8, SKAlphaType.Premul);
            image.ReadPixels(info, pinned.AddrOfPinnedObject(), strip.Width, strip.Left, strip.Top);
            return alpha.AsSpan(0, length).IndexOfAnyInRange((byte)(FaintAlpha + 1), byte.MaxValue) >= 0;
        }
        finally
        {
            pinned.Free();
            ArrayPool<byte>.Shared.Return(alpha);
        }
    }
}
