using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>A part of the scenery that becomes one sprite, so that objects can be behind it and in front.</summary>
/// <param name="Bounds">The part of the picture that it draws in.</param>
/// <param name="Cover">The pixels in which it hides what is behind.</param>
internal sealed record Piece(string Name, SKPicture Drawing, Rect Bounds, SKRegion Cover)
{
    /// <summary>Texels to a unit, for a piece so soft that it needs fewer than usual.</summary>
    public float? Density { get; init; }

    /// <summary>The first piece, which fills the picture.</summary>
    public static Piece Backdrop(Artwork art) => new(art.Name, art.Record(), Scenery.Frame, new SKRegion());

    public static Piece InFront(Artwork art)
    {
        var drawing = art.Record();
        var frame = Regions.Around(Scenery.Frame);
        using var touched = Regions.Painted(frame, 1, canvas => canvas.DrawPicture(drawing));
        var area = SKRectI.Intersect(frame, SKRectI.Inflate(touched.Bounds, 2, 2));
        var cover = Regions.Painted(area, Regions.Solid, canvas => canvas.DrawPicture(drawing));
        return new Piece(art.Name, drawing, new Rect(area.Left, area.Top, area.Width, area.Height), cover);
    }
}
