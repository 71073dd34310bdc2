/*
 * Rewrites an SVG tree in place so that its references lead to ids inside the same document.
 * Compose starts Resolve on the root; Resolve walks a part's elements, sending whole-picture uses
 * to Place and other references to Link. Both rely on Import, which loads a target, resolves it
 * recursively and adds it to the shared definitions. _parts makes a second reference reuse the
 * first copy, while _open holds the files now being resolved, to catch cycles.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vantry.ContentBuilder;

/// <summary>
/// Makes an SVG document self-contained. Each icon and file that it refers to is copied once into its definitions,
/// with ids of its own.
/// </summary>
internal sealed partial class SvgComposer
{
    /// <summary>
    /// Left off when an imported root becomes a group: Place applies the frame itself, and the
    /// group's id is the part's prefix.
    /// </summary>
    private static readonly string[] s_frameAttributes = ["x", "y", "width", "height", "viewBox", "id"];

    private readonly JobContext _job;
    private readonly XElement _definitions = new(SvgMarkup.Namespace + "defs");
    private readonly Dictionary<string, Part> _parts = [];
    private readonly HashSet<string> _open = [];

    private SvgComposer(JobContext job) => _job = job;

    [GeneratedRegex("""url\(\s*['"]?([^)'"]+)['"]?\s*\)""")]
    private static partial Regex Url { get; }

    public static void Compose(JobContext job, string file, XElement root)
    {
        var composer = new SvgComposer(job);
        composer.Resolve(new Part(file, root, Prefix: ""));
        root.AddFirst(composer._definitions);
        // Runs after the definitions are attached, so that uses inside imported parts are covered
        // as well.
        GroupNamedUses(root);
    }

    /// <summary>The renderer takes a use that is reached twice by its id for a loop, and draws nothing.</summary>
    private static void GroupNamedUses(XElement root)
    {
        foreach (var use in root.Descendants(SvgMarkup.Namespace + "use").ToList())
        {
            // SVG allows no group inside a clipPath, so a use there keeps its id.
            if (use.Attribute("id") is not { } id || use.Parent!.Name.LocalName == "clipPath")
                continue;

            // An attribute that still had a parent would be copied into the group, leaving the id
            // on the use as well.
            id.Remove();
            use.ReplaceWith(new XElement(SvgMarkup.Namespace + "g", id, use));
        }
    }

    private static bool IsLink(XAttribute attribute) => attribute.Name.LocalName == "href";

    /// <summary>Fits a whole drawing into the box that a use gives it, keeping its shape.</summary>
    private static void Place(string file, XElement use, Part part)
    {
        float? Number(string name) => SvgMarkup.Numbers(file, use, name, 1)?[0];

        var (box, size) = SvgMarkup.Frame(part.File, part.Root);
        // A missing side follows from the other by the drawing's proportions. A 128-unit icon used
        // with x="10" width="64" gets height 64, scale 0.5 and shift (42, 32) - (64, 64) * 0.5 =
        // (10, 0).
        var width = Number("width") ?? (Number("height") * size.X / size.Y) ?? size.X;
        var height = Number("height") ?? (width * size.Y / size.X);
        var scale = Math.Min(width / box.Width, height / box.Height);
        var shift = new Vector2((Number("x") ?? 0) + (width / 2), (Number("y") ?? 0) + (height / 2))
            - (box.Center * scale);

        use.Attributes().Where(it => IsLink(it) || it.Name.LocalName is "x" or "y" or "width" or "height").Remove();
        // The use itself turns into the group, so its remaining attributes, such as its own
        // transform or fill, still act on the fitted drawing.
        use.Name = SvgMarkup.Namespace + "g";
        var fit = FormattableString.Invariant($"translate({shift.X} {shift.Y}) scale({scale})");
        use.Add(new XElement(
            SvgMarkup.Namespace + "use", new XAttribute("href", "#" + part.Prefix), new XAttribute("transform", fit)));
    }

    private void Resolve(Part part)
    {
        _open.Add(part.File);
        // The list is fixed before the walk because Place adds uses whose links are already final;
        // resolving those again would fault.
        foreach (var element in part.Root.DescendantsAndSelf().ToList())
        {
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.Name == "id")
                    attribute.Value = part.Prefix + attribute.Value;
                else if (!IsLink(attribute))
                    ResolveUrls(part, attribute);
            }

            if (element.Attributes().FirstOrDefault(IsLink) is not { } link)
                continue;

            if (element.Name.LocalName == "use" && !link.Value.Contains('#'))
                Place(part.File, element, Import(part, link, link.Value));
            else
                link.Value = Link(part, link, link.Value);
        }

        _open.Remove(part.File);
    }

    private void ResolveUrls(Part part, XAttribute attribute) =>
        attribute.Value = Url.Replace(attribute.Value, url => $"url({Link(part, attribute, url.Groups[1].Value)})");

    private string Link(Part from, XAttribute place, string address)
    {
        // Exactly one "#" is required. "#a" has an empty source and means the same file, while
        // "shapes.svg#a" imports the file first.
        if (address.Split('#') is not [var source, var id])
            throw SvgMarkup.Fault(from.File, place, $"'{address}' names no element. Only <use> places a picture.");

        var part = source.Length == 0 ? from : Import(from, place, source);

        // A few icons of the package have loose ends, which draw nothing.
        return part.Ids.Contains(id) || part.File.StartsWith(IconSet.Scheme, StringComparison.Ordinal)
            ? $"#{part.Prefix}{id}"
            : throw SvgMarkup.Fault(from.File, place, $"'{part.File}' has no element with the id '{id}'.");
    }

    private Part Import(Part from, XAttribute place, string source)
    {
        var isIcon = source.StartsWith(IconSet.Scheme, StringComparison.Ordinal);
        // Seen from "art/builtin/a.svg", the path "../b.svg" becomes "art/b.svg".
        var file = isIcon ? source : Locate(from.File, source);
        // Checked before _parts, because a part is registered there while it is still being
        // resolved and would otherwise pass as finished.
        if (_open.Contains(file))
            throw SvgMarkup.Fault(from.File, place, $"'{file}' includes itself.");
        if (_parts.TryGetValue(file, out var part))
            return part;

        var root = isIcon ? IconSet.Read(_job).Find(source[IconSet.Scheme.Length..])
            : _job.Exists(file) ? SvgMarkup.Parse(file, _job.ReadText(file))
            : null;
        if (root is null)
            throw SvgMarkup.Fault(from.File, place, $"There is no '{file}'.");

        // Registered before its own imports are resolved, so the first part gets "part0_" and one
        // that it imports gets "part1_".
        _parts[file] = part = new Part(file, root, $"part{_parts.Count}_");
        // Must come before the copy below: the nodes still belong to the root, so the group
        // receives clones, and later changes would not reach it.
        Resolve(part);
        _definitions.Add(new XElement(
            SvgMarkup.Namespace + "g",
            new XAttribute("id", part.Prefix),
            root.Attributes().Where(it => !it.IsNamespaceDeclaration && !s_frameAttributes.Contains(it.Name.LocalName)),
            root.Nodes()));
        return part;
    }

    /// <summary>Resolves a path against a file's folder, or against the content folder if it starts with "/".</summary>
    private static string Locate(string file, string path) =>
        Uri.UnescapeDataString(new Uri(new Uri("content://root/" + file), path).AbsolutePath[1..]);

    private sealed record Part(string File, XElement Root, string Prefix)
    {
        /// <summary>
        /// Filled when the part is made, before Resolve adds the prefix, so links are checked
        /// against the ids as written in the file. The root's own id is not among them.
        /// </summary>
        public HashSet<string> Ids { get; } = [.. Root.Descendants().Attributes("id").Select(id => id.Value)];
    }
}
