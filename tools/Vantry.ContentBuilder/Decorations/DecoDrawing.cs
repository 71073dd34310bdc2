using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vantry.ContentBuilder;

/// <summary>
/// A decoration's drawing in art/decorations. A group that moves is one of its top-level elements, and a resident who
/// takes part in the motion is an empty group that says who, in which pose: <c>data-resident="posy" data-pose="sit"</c>.
/// </summary>
internal sealed partial class DecoDrawing
{
    public const string Sources = "art/decorations/";
    public const string ResidentAttribute = "data-resident";
    public const string PoseAttribute = "data-pose";

    public DecoDrawing(JobContext job, string file)
    {
        File = file;
        if (Path.GetFileName(file).Split('_') is not [var id, _, ..] || !int.TryParse(id, out var number))
            throw new ContentException(file, 0, "A decoration is named {id}_{label}.svg.");

        Id = number;
        Root = SvgMarkup.Parse(file, job.ReadText(file));
        var (box, size) = SvgMarkup.Frame(file, Root);
        if (size != box.Size)
            throw SvgMarkup.Fault(file, Root, "A decoration is drawn at its size on the map: give it a viewBox only.");
        Box = box;
    }

    public string File { get; }

    public int Id { get; }

    public XElement Root { get; }

    /// <summary>In the drawing's units, y down, about the middle of its pad.</summary>
    public Rect Box { get; }

    /// <summary>What the drawing covers on the map, in world units about the middle of its pad.</summary>
    public Rect Footprint => new(Box.X / 100, -Box.Max.Y / 100, Box.Width / 100, Box.Height / 100);

    /// <summary>The residents' places, each with the resident's label.</summary>
    public IEnumerable<(string Resident, XElement Place)> Places => Root.Descendants()
        .Where(element => element.Attribute(ResidentAttribute) is not null)
        .Select(element => (element.Attribute(ResidentAttribute)!.Value, element));

    [GeneratedRegex(@"^\s*translate\(\s*([-+0-9.eE]+)(?:[\s,]+([-+0-9.eE]+))?\s*\)(.*)$")]
    private static partial Regex Translation { get; }

    /// <summary>The drawing as it stands still, with its residents' places empty.</summary>
    public Artwork Still(JobContext job, string name) => new(job, name, File, Root.ToString());

    public XElement? TopLevel(string id) => Root.Elements().FirstOrDefault(element => element.Attribute("id")?.Value == id);

    /// <summary>Where a top-level group's own origin lies, and the transform that it has besides.</summary>
    public (Vector2 Origin, string Others) Placement(XElement group)
    {
        var transform = group.Attribute("transform")?.Value ?? "";
        if (Translation.Match(transform) is not { Success: true } match)
        {
            return transform.Contains("translate", StringComparison.Ordinal)
                ? throw SvgMarkup.Fault(File, group, "A group that moves starts its transform with its translate().")
                : (Vector2.Zero, transform);
        }

        var y = match.Groups[2].Success ? match.Groups[2].Value : "0";
        return (new(Number(match.Groups[1].Value), Number(y)), match.Groups[3].Value.Trim());
    }

    /// <summary>A copy of some elements, with each resident's place filled by the resident in its pose.</summary>
    public static IEnumerable<XElement> WithResidents(
        JobContext job, IEnumerable<XElement> elements, Func<string, string> figureOf)
    {
        foreach (var element in elements.Select(element => new XElement(element)))
        {
            var places = element.DescendantsAndSelf().Where(it => it.Attribute(ResidentAttribute) is not null).ToList();
            var filled = element;
            foreach (var place in places)
            {
                var pose = place.Attribute(PoseAttribute)?.Value ?? "";
                var figure = ResidentPose.Compose(job, figureOf(place.Attribute(ResidentAttribute)!.Value), pose, place);
                if (place == element)
                    filled = figure;
                else
                    place.ReplaceWith(figure);
            }

            yield return filled;
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
