using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;

namespace Vantry.ContentBuilder;

/// <summary>
/// Cuts a drawing into the layers of its motion: each moving group on its own, drawn about its pivot, and the still
/// parts between them, so that the layers drawn in turn give back the whole drawing.
/// </summary>
internal static class DecoLayers
{
    /// <summary>Clear units around a layer, which keep its edge smooth when it turns.</summary>
    private const int Margin = 2;

    /// <summary>The elements that every layer keeps, as they draw nothing themselves.</summary>
    private static readonly string[] s_shared = ["defs", "title", "desc", "style"];

    public sealed record Layer(string Name, Artwork Art, Vector2 Position);

    /// <param name="figureOf">The figure's file, for a resident's label.</param>
    public static List<Layer> Cut(JobContext job, DecoDrawing drawing, DecoMotion motion, Func<string, string> figureOf)
    {
        var shared = drawing.Root.Elements().Where(IsShared).ToList();
        List<Layer> layers = [];
        List<XElement> still = [];
        foreach (var element in drawing.Root.Elements().Where(element => !IsShared(element)))
        {
            var id = element.Attribute("id")?.Value;
            if (id is null || !motion.Moving.Contains(id))
            {
                still.Add(element);
                continue;
            }

            AddStill();
            var (origin, others) = drawing.Placement(element);
            var pivot = motion.Pivots.GetValueOrDefault(id);
            var group = new XElement(element);
            group.SetAttributeValue("id", null);
            group.SetAttributeValue("transform", Invariant($"translate({-pivot.X} {-pivot.Y}) {others}").Trim());
            layers.Add(Make(id, origin + pivot, [group]));
        }

        AddStill();
        return layers;

        void AddStill()
        {
            if (still.Count > 0)
                layers.Add(Make($"Part{layers.Count + 1}", Vector2.Zero, still));
            still = [];
        }

        Layer Make(string name, Vector2 origin, IEnumerable<XElement> elements)
        {
            var content = DecoDrawing.WithResidents(job, elements, figureOf).ToList();
            var sprite = $"Deco{drawing.Id}_{name}";
            var box = Measure(job, drawing, sprite, shared, content);
            var frame = Invariant($"viewBox='{box.Left} {box.Top} {box.Width} {box.Height}'")
                + Invariant($" data-pivot='{(float)-box.Left / box.Width} {(float)box.Bottom / box.Height}'");
            var art = new Artwork(job, sprite, drawing.File, Svg(drawing, frame, shared, content));
            return new Layer(name, art, new Vector2(origin.X, -origin.Y) / 100);
        }
    }

    /// <summary>The box, in the layer's own units, of what it draws.</summary>
    private static SKRectI Measure(
        JobContext job, DecoDrawing drawing, string name, List<XElement> shared, List<XElement> content)
    {
        // A group may be drawn about a point far from the pad, so look everywhere that it could reach.
        var reach = (int)MathF.Ceiling(MathF.Max(drawing.Box.Width, drawing.Box.Height) * 1.5f);
        var frame = Invariant($"viewBox='{-reach} {-reach} {2 * reach} {2 * reach}' data-density='1'");
        var art = new Artwork(job, name, drawing.File, Svg(drawing, frame, shared, content));
        using var bitmap = new SKBitmap(new SKImageInfo(art.Width, art.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Draw(canvas);

        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        var texels = bitmap.Bytes;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (texels[(y * bitmap.RowBytes) + x] == 0)
                    continue;

                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        if (left == int.MaxValue)
            throw new ContentException(drawing.File, 0, $"The layer '{name}' draws nothing.");
        if (left == 0 || top == 0 || right == bitmap.Width - 1 || bottom == bitmap.Height - 1)
            throw new ContentException(drawing.File, 0, $"The layer '{name}' reaches too far from its pivot.");
        return new SKRectI(left - reach - Margin, top - reach - Margin, right + 1 - reach + Margin, bottom + 1 - reach + Margin);
    }

    private static string Svg(DecoDrawing drawing, string frame, List<XElement> shared, List<XElement> content)
    {
        var pen = drawing.Root.Attributes()
            .Where(it => !it.IsNamespaceDeclaration && !it.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)
                && it.Name.LocalName is not ("viewBox" or "width" or "height"));
        var root = new XElement(SvgMarkup.Namespace + "svg", pen.Select(it => new XAttribute(it)), shared, content);
        return root.ToString().Replace("<svg ", $"<svg {frame} ", StringComparison.Ordinal);
    }

    private static bool IsShared(XElement element) => s_shared.Contains(element.Name.LocalName);
}
