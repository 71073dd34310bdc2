using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;

namespace Vantry.ContentBuilder;

/// <summary>The drawing of a resident or a costume, from which its parts and its pictures are cut.</summary>
internal sealed class Figure
{
    /// <summary>How far a part may reach from its joint.</summary>
    private const int Reach = 128;

    /// <summary>Clear units around a part, which keep its edge smooth when it turns.</summary>
    private const int Margin = 2;

    private readonly JobContext _job;
    private readonly string _file;
    private readonly XElement _root;

    public Figure(JobContext job, string file)
    {
        _job = job;
        _file = file;
        _root = SvgMarkup.Parse(file, job.ReadText(file));
    }

    /// <summary>Its size on the map, against the skeleton's.</summary>
    public float Scale => SvgMarkup.Numbers(_file, _root, "data-scale", 1)?[0] ?? 1;

    public bool Has(string part) => _root.Descendants().Attributes("id").Any(id => id.Value == part);

    /// <summary>The element of that id, trimmed to what it draws and pivoted at its origin.</summary>
    public Artwork Part(string part)
    {
        var content = Use(part);
        var wholeReach = Invariant($"viewBox='{-Reach} {-Reach} {2 * Reach} {2 * Reach}' data-density='1'");
        var box = Measure(Compose(part, wholeReach, content));
        box.Inflate(Margin, Margin);
        var pivot = Invariant($"{(float)-box.Left / box.Width} {(float)box.Bottom / box.Height}");
        var frame = Invariant($"viewBox='{box.Left} {box.Top} {box.Width} {box.Height}' data-pivot='{pivot}'");
        return Compose(part, frame, content);
    }

    public Artwork Stand(string name) =>
        Compose(name, "width='400' height='452' data-density='1.5'", $"<use href='/{_file}' width='400'/>");

    /// <summary>Head and shoulders on a round medallion.</summary>
    public Artwork Face(string name) => Compose(name, "width='160' height='160' viewBox='-80 -198 160 160'", $"""
        <clipPath id='medallion'><circle cy='-118' r='76'/></clipPath>
        <circle cy='-118' r='76' fill='{_root.Attribute("data-backdrop")?.Value ?? "white"}' stroke='none'/>
        <g clip-path='url(#medallion)'>{Use("body")}{Use("face")}</g>
        <circle cy='-118' r='76' fill='none' stroke='#FFF6E3' stroke-width='6'/>
        """);

    private SKRectI Measure(Artwork art)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(art.Width, art.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Draw(canvas);

        List<(int X, int Y)> drawn =
        [
            .. bitmap.Bytes.Index().Where(texel => texel.Item > 0)
                .Select(texel => ((texel.Index % bitmap.RowBytes) - Reach, (texel.Index / bitmap.RowBytes) - Reach)),
        ];
        if (drawn.Count == 0 || drawn.Any(at => Math.Max(Math.Abs(at.X), Math.Abs(at.Y)) >= Reach - 1))
            throw new ContentException(_file, 0, $"'{art.Name}' must draw something, all within {Reach} of its joint.");
        return new SKRectI(drawn.Min(at => at.X), drawn[0].Y, drawn.Max(at => at.X) + 1, drawn[^1].Y + 1);
    }

    private string Use(string id) => $"<use href='/{_file}#{id}'/>";

    private Artwork Compose(string name, string frame, string content)
    {
        // An element that is used on its own inherits nothing from its file, whose root sets the pen.
        var pen = _root.Attributes().Where(it => it.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal));
        var svg = $"<svg xmlns='{SvgMarkup.Namespace}' {frame} {string.Join(' ', pen)}>{content}</svg>";
        return new Artwork(_job, name, $"{_file} ({name})", svg);
    }
}
