using SkiaSharp;

namespace Vantry.Engine;

/// <summary>Some texels as a picture of their own, so that no filter or mipmap mixes their neighbours in.</summary>
internal sealed class TexturePart(SKImage image) : IDisposable
{
    private const byte FaintAlpha = 32;

    private SKShader? _shader;
    private bool? _reachesEdge;

    public SKImage Image => image;

    /// <summary>The picture, for meshes to be painted with.</summary>
    public SKShader Shader => _shader ??=
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Whether anything shows in the outermost texels.</summary>
    public bool ReachesEdge => _reachesEdge ??= ScanEdge();

    public void Dispose()
    {
        _shader?.Dispose();
        image.Dispose();
    }

    private bool ScanEdge()
    {
        using var alpha = new SKBitmap(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        image.ReadPixels(alpha.Info, alpha.GetPixels());
        bool Shows(int x, int y) => alpha.GetPixel(x, y).Alpha > FaintAlpha;

        return Enumerable.Range(0, image.Width).Any(x => Shows(x, 0) || Shows(x, image.Height - 1))
            || Enumerable.Range(0, image.Height).Any(y => Shows(0, y) || Shows(image.Width - 1, y));
    }
}
