using System.IO.Enumeration;
using System.Text.Json;
using System.Xml.Linq;

namespace Vantry.ContentBuilder;

/// <summary>The drawings of the icon package.</summary>
public sealed class IconSet
{
    /// <summary>What marks an icon's name where a file's could stand.</summary>
    public const string Scheme = "icon:";

    /// <summary>The side of the box that every icon is drawn in.</summary>
    public const int Size = 128;

    private const string Source = "node_modules/@iconify-json/noto/icons.json";

    private readonly Dictionary<string, JsonElement> _bodies = [];

    private IconSet(byte[] json)
    {
        var root = JsonElement.Parse(json);
        foreach (var icon in root.GetProperty("icons").EnumerateObject())
            _bodies[icon.Name] = icon.Value.GetProperty("body");
    }

    public static IconSet Read(JobContext job) => job.ReadShared(Source, json => new IconSet(json));

    /// <summary>The names that fit a pattern with "*" in it, without the many variants of each person.</summary>
    public IEnumerable<string> Matching(string pattern) => _bodies.Keys
        .Where(name => name == pattern || !name.EndsWith("-skin-tone", StringComparison.Ordinal))
        .Where(name => FileSystemName.MatchesSimpleExpression(pattern, name));

    /// <summary>An icon as an SVG document of its own, if there is one of that name.</summary>
    public XElement? Find(string name) => _bodies.TryGetValue(name, out var body)
        ? XElement.Parse($"""
            <svg xmlns="{SvgMarkup.Namespace}" xmlns:xlink="{SvgMarkup.XLink}" viewBox="0 0 {Size} {Size}">{body}</svg>
            """)
        : null;
}
