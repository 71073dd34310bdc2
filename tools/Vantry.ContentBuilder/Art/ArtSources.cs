using System.Globalization;

namespace Vantry.ContentBuilder;

/// <summary>Reads the two kinds of file that hold sprites: an SVG is one, an icon list names several.</summary>
public static class ArtSources
{
    public static bool HoldsSprites(string file) => Path.GetExtension(file) is ".svg" or ".icons" && !IsPart(file);

    /// <summary>A file whose name, or folder, starts with "_" is only there to be included.</summary>
    public static bool IsPart(string file) => file.Contains("/_", StringComparison.Ordinal);

    public static IReadOnlyList<Artwork> Read(JobContext job, string file) => Path.GetExtension(file) switch
    {
        ".svg" => [new Artwork(job, Path.GetFileNameWithoutExtension(file), file, job.ReadText(file))],
        ".icons" => [.. ReadIconList(job, file)],
        _ => throw new ContentException(file, 0, "Sprites come from .svg and .icons files only."),
    };

    /// <summary>An icon of the package as a square sprite, its size in canvas units.</summary>
    public static Artwork Icon(JobContext job, string name, string icon, int size) => new(job, name, name, $"""
        <svg xmlns="{SvgMarkup.Namespace}" width="{size}" height="{size}">
          <use href="{IconSet.Scheme}{icon}" width="{size}"/>
        </svg>
        """);

    private static IEnumerable<Artwork> ReadIconList(JobContext job, string file)
    {
        foreach (var (index, line) in job.ReadLines(file).Index())
        {
            var words = line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            if (words is not [var name, var icon, var side]
                || !int.TryParse(side, CultureInfo.InvariantCulture, out var size) || size is < 1 or > 2048)
            {
                job.Fault(file, index + 1, "Expected a sprite's name, an icon's name and a size from 1 to 2048.");
            }
            else if (IconSet.Read(job).Find(icon) is null)
            {
                job.Fault(file, index + 1, $"There is no icon '{icon}'.");
            }
            else
            {
                yield return Icon(job, name, icon, size);
            }
        }
    }
}
