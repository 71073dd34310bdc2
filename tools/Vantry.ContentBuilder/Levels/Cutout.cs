using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>The drawing of a findable object at the catalogue's size, with its middle at the origin.</summary>
internal sealed class Cutout
{
    private const float TapSlack = 12;
    private const int SilhouetteSize = 64;
    private const float ShadowBlur = 3;

    // A few icons spill out of their box.
    private const int Margin = 24;

    private readonly SKPicture _drawing;
    private readonly Matrix3x2 _fit;

    public Cutout(JobContext job, Findable findable)
    {
        Findable = findable;
        var art = ReadArt(job, findable);
        _drawing = art.Record();
        using var shape = Regions.Painted(SKRectI.Create(art.Width, art.Height), Regions.Solid, art.Draw);
        if (shape.IsEmpty)
            throw findable.Line.Fault("The drawing is empty.");

        List<Vector2> edge = [.. shape.Contours().SelectMany(contour => contour)];
        var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(-findable.Tilt ?? 0));
        var extent = Regions.BoundsOf(edge.Select(point => Vector2.Transform(point, upright))).Size;
        _fit = Matrix3x2.CreateTranslation(-Regions.BoundsOf(edge).Center)
            * Matrix3x2.CreateScale(findable.Size / Math.Max(extent.X, extent.Y));
        Edge = [.. edge.Select(point => Vector2.Transform(point, _fit))];
        Bounds = Regions.BoundsOf(Edge).Expand(1.5f);

        using var fitted = Cover(Matrix3x2.Identity);
        Outline = TapOutline.Around(fitted, TapSlack);
        var slot = SilhouetteSize / Math.Max(Bounds.Width, Bounds.Height);
        Silhouette = Cover(Matrix3x2.CreateScale(slot));
    }

    public Findable Findable { get; }

    public Rect Bounds { get; }

    public Rect ShadowBounds => Bounds.Expand(3 * ShadowBlur);

    /// <summary>Points all along its very edge.</summary>
    public IReadOnlyList<Vector2> Edge { get; }

    /// <summary>The polygon in which a tap finds it.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>Its shape as a target slot shows it, where all are one size.</summary>
    public SKRegion Silhouette { get; }

    public void Draw(SKCanvas canvas) => Draw(canvas, null);

    /// <summary>Draws the shadow that it casts on something close behind.</summary>
    public void DrawShadow(SKCanvas canvas)
    {
        using var shadow = SKImageFilter.CreateDropShadowOnly(0, 0, ShadowBlur, ShadowBlur, ContactShadow.Ink);
        using var paint = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(paint);
        Draw(canvas);
        canvas.Restore();
    }

    /// <summary>The pixels that it covers once it is transformed.</summary>
    public SKRegion Cover(Matrix3x2 matrix) =>
        Regions.Painted(Regions.Around(Bounds.Transform(matrix)), Regions.Solid, canvas =>
        {
            canvas.Concat(matrix);
            Draw(canvas);
        });

    public void Draw(SKCanvas canvas, SKPaint? paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(_fit);
        canvas.DrawPicture(_drawing, paint);
    }

    private static Artwork ReadArt(JobContext job, Findable findable)
    {
        var own = $"{Findable.Drawings}{findable.Name}.svg";
        if (job.Exists(own))
            return new Artwork(job, findable.Name, own, job.ReadText(own));
        if (IconSet.Read(job).Find(findable.Name) is null)
            throw findable.Line.Fault($"There is neither an icon '{findable.Name}' nor '{own}'.");

        const int Side = IconSet.Size + (2 * Margin);
        return new Artwork(job, findable.Name, Findable.Catalogue, $"""
            <svg xmlns="{SvgMarkup.Namespace}" viewBox="-{Margin} -{Margin} {Side} {Side}">
              <use href="{IconSet.Scheme}{findable.Name}"/>
            </svg>
            """);
    }
}
