using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantry.Engine;

/// <summary>Turns a colour and a material into a paint, without allocating.</summary>
internal sealed class SpritePaint : IDisposable
{
    private const string Skia = "libSkiaSharp";

    public static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly SKPaint _paint = new();
    private (Color Color, Material Material) _filter = (Color.White, Material.Plain);

    /// <summary>The paint, valid until the next call.</summary>
    public SKPaint For(Color color, Material material, float opacity)
    {
        // Opacity stays out of the filter, so that a white sprite needs none even while it fades.
        var filter = material == Material.Brighten
            ? (color, material)
            : (color with { A = 1 }, material);
        if (filter != _filter)
        {
            _filter = filter;
            SetFilter(_filter.Color, material);
        }

        _paint.Color = Color.White.ToSkia(material == Material.Brighten ? opacity : opacity * color.A);
        return _paint;
    }

    public void Dispose() => _paint.Dispose();

    // SKColorFilter is immutable and each one is garbage for the collector, which an animated colour would produce
    // every frame. The native filter behind it is not.
    [DllImport(Skia, EntryPoint = "sk_colorfilter_new_color_matrix")]
    private static extern nint NewMatrixFilter(in float matrix);

    [DllImport(Skia, EntryPoint = "sk_paint_set_colorfilter")]
    private static extern void SetPaintFilter(nint paint, nint filter);

    [DllImport(Skia, EntryPoint = "sk_colorfilter_unref")]
    private static extern void ReleaseFilter(nint filter);

    private void SetFilter(Color color, Material material)
    {
        if (material == Material.Plain && color == Color.White)
        {
            _paint.ColorFilter = null;
            return;
        }

        var light = material == Material.Brighten ? Math.Clamp(color.A, 0, 1) : 0;
        var (r, g, b) = material == Material.Grey
            ? (Luminance, Luminance, Luminance)
            : (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        r *= color.R * (1 - light);
        g *= color.G * (1 - light);
        b *= color.B * (1 - light);
        ReadOnlySpan<float> matrix =
        [
            r.X, r.Y, r.Z, 0, light,
            g.X, g.Y, g.Z, 0, light,
            b.X, b.Y, b.Z, 0, light,
            0, 0, 0, 1, 0,
        ];

        var filter = NewMatrixFilter(in matrix[0]);
        SetPaintFilter(_paint.Handle, filter);
        ReleaseFilter(filter);
    }
}
