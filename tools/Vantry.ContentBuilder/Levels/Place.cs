using System.Xml.Linq;

namespace Vantry.ContentBuilder;

/// <summary>Where objects can be put: a point (a hook), a line (a shelf) or an area (a floor).</summary>
/// <param name="Depth">The index of the piece that its objects are directly in front of.</param>
/// <param name="Scale">Below 1 in the distance, above 1 close by.</param>
internal sealed record Place(string Name, Vector2 From, Vector2 To, bool IsArea, Pose Pose, int Depth, float Scale)
{
    public const string Marker = "data-place";

    /// <summary>How many coordinates a layout must give to say where in it an object is.</summary>
    public int Coordinates => IsArea ? 2 : From == To ? 0 : 1;

    public static Place Read(string file, XElement mark, int depth)
    {
        Vector2 Pair(string x, string y) => new(Number(x) ?? 0, Number(y) ?? 0);
        float? Number(string name) => SvgMarkup.Numbers(file, mark, name, 1)?[0];

        if (mark.AncestorsAndSelf().Attributes("transform").Any())
            throw SvgMarkup.Fault(file, mark, "A place is given in the picture's own coordinates, with no transform.");
        if (mark.Attribute("id")?.Value is not { } name || ParsePose(mark.Attribute(Marker)!.Value) is not { } pose)
            throw SvgMarkup.Fault(file, mark, $"A place needs an id, and a pose as its {Marker}.");

        var (from, to) = mark.Name.LocalName switch
        {
            "circle" => (Pair("cx", "cy"), Pair("cx", "cy")),
            "line" => (Pair("x1", "y1"), Pair("x2", "y2")),
            "rect" => (Pair("x", "y"), Pair("x", "y") + Pair("width", "height")),
            _ => throw SvgMarkup.Fault(file, mark, "A place is a <circle>, a <line> or a <rect>."),
        };
        return new Place(name, from, to, mark.Name.LocalName == "rect", pose, depth, Number("data-scale") ?? 1);
    }

    public static Pose? ParsePose(string word) =>
        word.All(char.IsAsciiLetterLower) && Enum.TryParse<Pose>(word, ignoreCase: true, out var pose) ? pose : null;

    /// <summary>The point that coordinates name; null if they are too few, too many or off the place.</summary>
    public Vector2? Locate(IReadOnlyList<float> at) => at.Count != Coordinates ? null : at switch
    {
        [] => From,
        [var x] when (x - From.X) / (To.X - From.X) is >= 0 and <= 1 and var along => Vector2.Lerp(From, To, along),
        [var x, var y] when Rect.FromCorners(From, To).Contains(new Vector2(x, y)) => new Vector2(x, y),
        _ => null,
    };

    public override string ToString() => Coordinates switch
    {
        0 => $"'{Name}' is a point, and takes no coordinates",
        1 => FormattableString.Invariant($"'{Name}' takes an x from {From.X} to {To.X}"),
        _ => FormattableString.Invariant(
            $"'{Name}' takes an x from {From.X} to {To.X} and a y from {From.Y} to {To.Y}"),
    };
}
