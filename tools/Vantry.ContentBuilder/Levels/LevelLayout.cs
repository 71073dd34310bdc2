/*
 * Reads layout files into ordered lists of assignments, one for each object. ReadAll reads the
 * catalogue once and passes it to Read, which takes the two ids from the file name and the
 * assignments from the lines. A "rest" line pulls in the objects of another layout in the same
 * folder.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantry.ContentBuilder;

/// <summary>A file "{spot id}-{file id}.layout": which objects are where, in the order of the targets.</summary>
internal sealed partial record LevelLayout(string File, int SpotId, int FileId, IReadOnlyList<Assignment> Assignments)
{
    public const string Extension = ".layout";

    /// <summary>
    /// Nine digits at most keep each id within an int, so the parsing in Read cannot overflow.
    /// </summary>
    [GeneratedRegex("^([1-9][0-9]{0,8})-([1-9][0-9]{0,8})$")]
    private static partial Regex FileName { get; }

    public static List<LevelLayout> ReadAll(JobContext job, string folder)
    {
        var catalogue = Findable.ReadCatalogue(job);
        return [.. job.Files(folder, "*" + Extension).Select(file => Read(job, file, catalogue))];
    }

    public static LevelLayout Read(JobContext job, string file, IReadOnlyDictionary<string, Findable> catalogue)
    {
        if (FileName.Match(Path.GetFileNameWithoutExtension(file)) is not { Success: true } name)
            throw new ContentException(file, 0, $"A layout is named '{{spot id}}-{{file id}}{Extension}'.");

        int Id(int group) => int.Parse(name.Groups[group].Value, CultureInfo.InvariantCulture);
        return new LevelLayout(file, Id(1), Id(2), ReadAssignments(job, file, catalogue, mayBorrow: true));
    }

    private static List<Assignment> ReadAssignments(
        JobContext job, string file, IReadOnlyDictionary<string, Findable> catalogue, bool mayBorrow)
    {
        // Keeps the order in which objects are first added, and holds each object once.
        OrderedDictionary<Findable, Assignment> all = [];
        foreach (var line in SourceLine.ReadAll(job, file))
            job.Attempt(file, () => Add(line));
        return [.. all.Values];

        void Add(SourceLine line)
        {
            if (line.TakeFlag("rest"))
            {
                // The nested call passes false, so borrowing goes one level deep and can never run
                // in a circle.
                if (!mayBorrow)
                    throw line.Fault("A layout that lends its objects cannot borrow any.");

                var other = $"{file[..file.LastIndexOf('/')]}/{line.TakeWord("a layout's name")}{Extension}";
                line.ExpectEnd();
                // Objects already placed keep their own line, as TryAdd skips them. An override
                // must therefore stand above the "rest" line; below it, the same object counts as
                // a duplicate and faults.
                foreach (var borrowed in ReadAssignments(job, other, catalogue, mayBorrow: false))
                    all.TryAdd(borrowed.Findable, borrowed);
            }
            else if (Assignment.Read(line, catalogue) is var assignment && !all.TryAdd(assignment.Findable, assignment))
            {
                throw line.Fault($"'{assignment.Findable.Name}' is already in this layout.");
            }
        }
    }
}
