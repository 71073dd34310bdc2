using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Vantry.ContentBuilder;

/// <summary>A vector drawing that becomes one sprite. One SVG unit is one canvas unit.</summary>
public sealed class Artwork
{
    private const float DefaultDensity = 2;

    private readonly XElement _root;
    private readonly SKTypeface? _typeface;

    /// <param name="file">Where faults are laid, and what relative references start from. It need not exist.</param>
    public Artwork(JobContext job, string name, string file, string svg)
    {
        Name = name;
        _root = SvgMarkup.Parse(file, svg);
        var (box, size) = SvgMarkup.Frame(file, _root);
        Density = SvgMarkup.Numbers(file, _root, "data-density", 1)?[0] ?? DefaultDensity;
        Pivot = SvgMarkup.Numbers(file, _root, "data-pivot", 2) is { } pivot ? new(pivot) : new(0.5f);
        Border = SvgMarkup.Numbers(file, _root, "data-border", 1, 2, 4) switch
        {
            [var all] => new Insets(all),
            [var horizontal, var vertical] => new Insets(horizontal, vertical),
            [var left, var bottom, var right, var top] => new Insets(left, bottom, right, top),
            _ => default,
        };
        Width = (int)MathF.Round(size.X * Density);
        Height = (int)MathF.Round(size.Y * Density);
        if (Math.Min(Width, Height) < 1 || Math.Max(Width, Height) > Texture.MaxSize)
            throw SvgMarkup.Fault(file, _root, $"{Width} x {Height} texels: each side must be 1 to {Texture.MaxSize}.");
        if (Border.Size.X > size.X || Border.Size.Y > size.Y)
            throw SvgMarkup.Fault(file, _root, "The border is larger than the picture.");

        SvgComposer.Compose(job, file, _root);
        _root.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.X} {box.Y} {box.Width} {box.Height}"));
        _root.SetAttributeValue("width", Width);
        _root.SetAttributeValue("height", Height);
        if (_root.Descendants(SvgMarkup.Namespace + "text").Any())
            _typeface = ReadTypeface(job, _root.Attribute("lang")?.Value == "ja" ? FontStep.Japanese : FontStep.Latin);
    }

    public string Name { get; }

    /// <summary>In texels.</summary>
    public int Width { get; }

    /// <summary>In texels.</summary>
    public int Height { get; }

    public float Density { get; }

    public Vector2 Pivot { get; }

    public Insets Border { get; }

    /// <summary>Draws it at one texel to a pixel, with its top-left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var svg = new SKSvg();

        // The machine's own fonts would make the output differ from one machine to the next.
        svg.Settings.TypefaceProviders = _typeface is null ? [] : [new OneTypeface(_typeface)];
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(Width, Height));
        canvas.DrawPicture(svg.FromSvg(_root.ToString(SaveOptions.DisableFormatting)));
    }

    /// <summary>What <see cref="Draw"/> draws, to be drawn many times and at any scale.</summary>
    internal SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(Width, Height)));
        return recorder.EndRecording();
    }

    internal static SKTypeface ReadTypeface(JobContext job, string font = FontStep.Latin) =>
        job.ReadShared(font, bytes => SKTypeface.FromData(SKData.CreateCopy(bytes)));

    private sealed class OneTypeface(SKTypeface typeface) : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            typeface;
    }
}
