/*
 * Reads a folder's picture.svg and splits it into pieces, places and a small map of the light. The
 * constructor walks the top-level groups in order: each gives up its place markers, is cut out as
 * a drawing of its own and joins Pieces, while the group called "light" is painted into _light at
 * the end. LightAt and Draw then only read that bitmap.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>A picture without its objects: its pieces from back to front, their places, and the light on all.</summary>
internal sealed class Scenery
{
    /// <summary>The picture's own coordinates, with y down.</summary>
    public static readonly Rect Frame =
        new(Vector2.Zero, PuzzleLevel.PictureBounds.Size * Sprite.CanvasUnitsPerWorldUnit);

    /// <summary>A part of the world in the picture's coordinates.</summary>
    public static Rect InFrame(Rect world)
    {
        // World y points up and picture y down, so the corner is measured from the upper edge. If
        // the picture's top is at 5 and the rectangle's at 4, it starts 1 world unit down, times
        // the scale.
        var (bounds, scale) = (PuzzleLevel.PictureBounds, Sprite.CanvasUnitsPerWorldUnit);
        var corner = new Vector2(world.Min.X - bounds.Min.X, bounds.Max.Y - world.Max.Y);
        return new Rect(corner * scale, world.Size * scale);
    }

    private const string LightId = "light";
    /// <summary>
    /// Pixels of the light map for each unit of the picture, so one pixel covers 4 by 4 units.
    /// </summary>
    private const float LightDensity = 0.25f;

    private readonly SKBitmap _light;

    public Scenery(JobContext job, string folder)
    {
        var file = folder + "/picture.svg";
        var root = SvgMarkup.Parse(file, job.ReadText(file));
        // InFrame, LightAt and Draw all count on this one frame, and with another the light would
        // not lie where the pieces do.
        if (SvgMarkup.Frame(file, root) != (Frame, Frame.Size))
            throw SvgMarkup.Fault(file, root, $"Every picture has the viewBox '0 0 {Frame.Width} {Frame.Height}'.");

        // The pieces are cut from a copy, whose lines would be the wrong ones to blame for a broken reference.
        SvgComposer.Compose(job, file, SvgMarkup.Parse(file, job.ReadText(file)));

        var definitions = root.Elements(SvgMarkup.Namespace + "defs").ToList();
        XElement? light = null;
        foreach (var group in root.Elements().Except(definitions))
        {
            if (group.Name.LocalName != "g" || group.Attribute("id")?.Value is not { } name)
                throw SvgMarkup.Fault(file, group, "A picture holds only <defs> and groups with ids.");

            if (name == LightId)
            {
                // The light is not a piece, so it takes no depth and is not searched for places.
                light = group;
                continue;
            }

            // The markers have to go before the group is cut, or they would be part of the
            // drawing. Pieces.Count is still the index that this group's piece will get, and is
            // handed to its places.
            TakePlaces(file, group);
            var piece = Pieces.Count == 0 ? Piece.Backdrop(Cut(name, group)) : Piece.InFront(Cut(name, group));
            Pieces.Add(piece with { Density = SvgMarkup.Numbers(file, group, "data-density", 1)?[0] });
        }

        _light = PaintLight(Cut(LightId, light));

        Artwork Cut(string name, XElement? group)
        {
            // Nodes that already have a parent are copied here, so the root keeps its own. A null
            // group adds nothing, which is how a picture without a light still gets a drawing for
            // it.
            var alone = new XElement(root.Name, root.Attributes(), definitions, group);
            alone.SetAttributeValue("data-density", 1);
            return new Artwork(job, name, file, alone.ToString());
        }
    }

    public List<Piece> Pieces { get; } = [];

    public Dictionary<string, Place> Places { get; } = [];

    /// <summary>The colour by which whatever is at a point is multiplied.</summary>
    public SKColor LightAt(Vector2 point)
    {
        // A point off the picture takes the light of the nearest edge. The point (10, 7) becomes
        // (2.5, 1.75) and reads the pixel (2, 1).
        var texel = Vector2.Clamp(point * LightDensity, Vector2.Zero, new(_light.Width - 1, _light.Height - 1));
        return _light.GetPixel((int)texel.X, (int)texel.Y);
    }

    /// <summary>Draws a piece in the picture's light.</summary>
    public void Draw(SKCanvas canvas, Piece piece)
    {
        using var light = SKImage.FromBitmap(_light);
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
        // The layer holds the piece alone, so the light multiplies only the piece and not what the
        // canvas already shows. Where the piece is transparent, the product is transparent too.
        canvas.SaveLayer(Regions.Around(piece.Bounds), null);
        canvas.DrawPicture(piece.Drawing);
        canvas.DrawImage(light, Regions.Around(Frame), new SKSamplingOptions(SKFilterMode.Linear), multiply);
        canvas.Restore();
    }

    /// <summary>
    /// Starts from white, which changes nothing when multiplied, so places that the light drawing
    /// leaves bare keep their colours.
    /// </summary>
    private static SKBitmap PaintLight(Artwork art)
    {
        var bitmap = new SKBitmap((int)(art.Width * LightDensity), (int)(art.Height * LightDensity));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(LightDensity);
        art.Draw(canvas);
        return bitmap;
    }

    private void TakePlaces(string file, XElement group)
    {
        // The list is complete before the first mark is removed, since removing nodes would upset
        // a walk still under way.
        foreach (var mark in group.Descendants().Where(it => it.Attribute(Place.Marker) is not null).ToList())
        {
            var place = Place.Read(file, mark, Pieces.Count);
            if (!Places.TryAdd(place.Name, place))
                throw SvgMarkup.Fault(file, mark, $"There is already a place '{place.Name}'.");
            mark.Remove();
        }
    }
}
