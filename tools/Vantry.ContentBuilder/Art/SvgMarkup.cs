/*
 * Reads and checks SVG for the art code, throwing a ContentException that names the file and line
 * when something does not fit. Parse keeps line positions in the tree, Fault reads them back, and
 * Frame builds on Numbers to settle a drawing's area and size.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vantry.ContentBuilder;

/// <summary>Reads SVG markup, laying faults to their line.</summary>
internal static class SvgMarkup
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";
    public static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    public static XElement Parse(string file, string markup)
    {
        try
        {
            var root = XElement.Parse(markup, LoadOptions.SetLineInfo);
            return root.Name == Namespace + "svg"
                ? root
                : throw Fault(file, root, $"The root must be <svg xmlns=\"{Namespace}\">.");
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    public static ContentException Fault(string file, XObject place, string reason) =>
        new(file, ((IXmlLineInfo)place).LineNumber, reason);

    /// <summary>The numbers of an attribute, of which there must be one of the given counts; null without it.</summary>
    public static float[]? Numbers(string file, XElement element, string name, params int[] counts)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;

        // "12px" counts as 12. A word such as "50%" becomes NaN instead of being dropped, so the
        // check below rejects the whole attribute.
        var numbers = attribute.Value.Replace("px", "", StringComparison.Ordinal)
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return counts.Contains(numbers.Length) && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(file, attribute, $"'{name}' must be {string.Join(" or ", counts)} plain number(s).");
    }

    /// <summary>The area that a document draws in, and the size at which it shows that area.</summary>
    public static (Rect Box, Vector2 Size) Frame(string file, XElement root)
    {
        var box = Numbers(file, root, "viewBox", 4);
        // Each side falls back on its own, not by proportion: a viewBox of "0 0 128 64" with
        // width="256" gives a size of 256 x 64.
        var size = new Vector2(
            Numbers(file, root, "width", 1)?[0] ?? box?[2] ?? 0, Numbers(file, root, "height", 1)?[0] ?? box?[3] ?? 0);
        var area = box is null ? new Rect(Vector2.Zero, size) : new Rect(box[0], box[1], box[2], box[3]);
        // Callers divide by these sides, so zero must not get through.
        return size is { X: > 0, Y: > 0 } && area is { Width: > 0, Height: > 0 }
            ? (area, size)
            : throw Fault(file, root, "The picture needs a viewBox, or a width and a height, above 0.");
    }
}
