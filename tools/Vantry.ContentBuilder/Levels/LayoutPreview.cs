/*
 * Renders one layout to a PNG straight from its sources and returns the faults met on the way.
 * Save reads the scenery, catalogue and layout, arranges them, runs the fairness checks and then
 * paints. Draw goes through the pieces from back to front and lays the shadows and objects of each
 * depth over its piece; DrawGuides then marks tap areas and places on top. Everything is drawn in
 * the picture's own units, at one pixel to a unit.
 */
using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Draws a layout as the game will, even an unfair one, for its author to look over.</summary>
public static class LayoutPreview
{
    /// <param name="withGuides">Adds the places with their names, and the outlines in which taps count.</param>
    public static IReadOnlyList<Fault> Save(ContentFolder folder, string layout, string output, bool withGuides)
    {
        var job = new JobContext(new Snapshot(folder));
        var file = folder.RelativePath(Path.GetFullPath(layout));
        job.Attempt(file, () =>
        {
            // The scenery is read from the layout's own folder. GetDirectoryName gives backslashes
            // on Windows, while content paths are split at '/'.
            var scenery = new Scenery(job, Path.GetDirectoryName(file)!.Replace('\\', '/'));
            var catalogue = Findable.ReadCatalogue(job);
            var arrangement = new Arrangement(job, LevelLayout.Read(job, file, catalogue), scenery, []);
            Fairness.Check(job, arrangement);
            // The picture is complete before the file is opened, so an exception while drawing
            // leaves an earlier output as it was.
            File.WriteAllBytes(output, Picture.Of(file, Scenery.Frame, 1, canvas =>
            {
                Draw(canvas, arrangement);
                if (withGuides)
                    DrawGuides(canvas, arrangement, Artwork.ReadTypeface(job));
            }).Png);
        });
        return [.. job.Faults];
    }

    private static void Draw(SKCanvas canvas, Arrangement arrangement)
    {
        var scenery = arrangement.Scenery;
        var depths = arrangement.BackToFront.ToLookup(it => it.Depth);
        foreach (var (depth, piece) in scenery.Pieces.Index())
        {
            scenery.Draw(canvas, piece);
            // Shadows of a depth all come before its objects, so that none darkens a neighbour. A
            // depth without objects yields an empty sequence here.
            foreach (var placed in depths[depth])
                DrawShadow(canvas, placed);
            foreach (var placed in depths[depth])
            {
                using var light = SKColorFilter.CreateBlendMode(scenery.LightAt(placed.Position), SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = light };
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Concat(placed.Matrix);
                placed.Cutout.Draw(canvas, paint);
            }
        }
    }

    private static void DrawShadow(SKCanvas canvas, PlacedObject placed)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (placed.Pose == Pose.Stand)
        {
            // The left matrix applies first: the patch is stretched about the origin, and only
            // then moved under the foot.
            canvas.Concat(Matrix3x2.CreateScale(placed.Footprint.Size / ContactShadow.Bounds.Size)
                * Matrix3x2.CreateTranslation(placed.Footprint.Center));
            ContactShadow.Draw(canvas);
        }
        else
        {
            // The offset follows the object's matrix, so the object's own turn and size do not
            // bend it.
            canvas.Concat(placed.Matrix * Matrix3x2.CreateTranslation(placed.ShadowOffset));
            placed.Cutout.DrawShadow(canvas);
        }
    }

    private static void DrawGuides(SKCanvas canvas, Arrangement arrangement, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.Blue, IsAntialias = true };
        using var pen = new SKPaint { Color = SKColors.Magenta, IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        foreach (var placed in arrangement.Objects)
        {
            SKPoint[] corners = [.. placed.TapArea.Select(point => new SKPoint(point.X, point.Y))];
            // Polygon mode leaves the line open, so the first corner is repeated to close it.
            canvas.DrawPoints(SKPointMode.Polygon, [.. corners, corners[0]], pen);
        }

        pen.Color = ink.Color;
        foreach (var place in arrangement.Scenery.Places.Values)
        {
            var (from, to) = (place.From, place.To);
            if (place.IsArea)
                canvas.DrawRect(new SKRect(from.X, from.Y, to.X, to.Y), pen);
            else
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
            canvas.DrawCircle(from.X, from.Y, 5, ink);
            canvas.DrawText(place.Name, from.X + 6, from.Y + font.Size, SKTextAlign.Left, font, ink);
        }
    }
}
