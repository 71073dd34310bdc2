using System.Xml.Linq;
using static System.FormattableString;

namespace Vantry.ContentBuilder;

/// <summary>
/// A resident seated in a decoration's motion, put together from the parts of its figure. The figure faces left, and
/// its hip sits on the origin.
/// </summary>
internal static class ResidentPose
{
    // From the hip of a standing figure: its shoulders, its tail's root, and how far its feet are below.
    private const float Shoulder = -38;
    private const float Tail = -6;
    private const float Feet = 26;

    /// <summary>The angles of the legs and of the far and near arm, clockwise from hanging down.</summary>
    private static readonly Dictionary<string, (float Legs, float FarArm, float NearArm)> s_poses = new()
    {
        ["sit"] = (78, 62, 48), // on a chair, at a table
        ["hold"] = (62, 165, 150), // hands up on a swing's ropes
        ["ride"] = (70, 92, 84), // hands forward on a handle
        ["picnic"] = (86, 72, 56), // on the ground, reaching for the food
    };

    public static IEnumerable<string> Names => s_poses.Keys;

    /// <param name="file">The figure, such as art/residents/resident_2.svg.</param>
    public static XElement Compose(JobContext job, string file, string pose, XElement place)
    {
        var figure = SvgMarkup.Parse(file, job.ReadText(file));
        if (!s_poses.TryGetValue(pose, out var angles))
            throw SvgMarkup.Fault(file, place, $"'{pose}' is no pose; there are {string.Join(", ", Names)}.");

        var ids = figure.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var scale = SvgMarkup.Numbers(file, figure, "data-scale", 1)?[0] ?? 1;
        var pen = figure.Attributes().Where(it => it.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal));
        XNamespace svg = SvgMarkup.Namespace;

        XElement? Part(string id, string transform) => ids.Contains(id)
            ? new XElement(svg + "use", new XAttribute("href", $"/{file}#{id}"), new XAttribute("transform", transform))
            : null;

        return new XElement(
            svg + "g",
            new XAttribute("transform", Invariant($"{place.Attribute("transform")?.Value} scale({scale})")),
            pen.Select(it => new XAttribute(it)),
            Part("tail", Invariant($"translate(24 {Tail})")),
            Part("arm", Invariant($"translate(-22 {Shoulder}) rotate({angles.FarArm})")),
            Part("leg", Invariant($"translate(-13 0) rotate({angles.Legs})")),
            Part("leg", Invariant($"translate(13 0) rotate({angles.Legs})")),
            Part("body", Invariant($"translate(0 {Feet})")),
            Part("arm", Invariant($"translate(22 {Shoulder}) rotate({angles.NearArm})")),
            Part("face", Invariant($"translate(0 {Feet})")));
    }
}
