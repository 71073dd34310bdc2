/*
 * Parses one language's text file into entries that keep their order, their line number and
 * whether their section is built in. Read goes through the lines, remembers the mark of the latest
 * heading and passes other lines to Add, which has Unescape decode the value. Both throw on a bad
 * line, and Read wraps each call in job.Attempt so that the remaining lines are still read.
 */
using System.Text.RegularExpressions;

namespace Vantry.ContentBuilder;

/// <summary>The texts of one language, in the order they are written.</summary>
public sealed partial class TextFile
{
    private TextFile(string suffix) => Suffix = suffix;

    public string Suffix { get; }

    public string Path => $"texts/{Suffix}.txt";

    public OrderedDictionary<string, TextEntry> Entries { get; } = [];

    [GeneratedRegex(@"^\[[^\[\]]+\](?<builtIn>\s+built-in)?$")]
    private static partial Regex Heading { get; }

    [GeneratedRegex(@"^(?<key>[A-Za-z0-9_]+)\s*=[ \t]*(?<value>.*)$")]
    private static partial Regex Assignment { get; }

    /// <summary>
    /// The character is optional so that a lone backslash at the end also matches and is refused by
    /// Unescape.
    /// </summary>
    [GeneratedRegex(@"\\(.?)")]
    private static partial Regex Escape { get; }

    public static TextFile Read(JobContext job, string suffix)
    {
        var file = new TextFile(suffix);
        // Texts above the first heading are not built in.
        var isBuiltIn = false;
        foreach (var (index, untrimmed) in job.ReadLines(file.Path).Index())
        {
            var line = untrimmed.Trim(' ', '\t');
            if (line is "" or ['#', ..])
                continue;

            // A heading without the mark sets this back to false, so the mark covers its own
            // section only.
            if (Heading.Match(line) is { Success: true } heading)
                isBuiltIn = heading.Groups["builtIn"].Success;
            else
                job.Attempt(file.Path, () => file.Add(line, isBuiltIn, index + 1));
        }

        return file;
    }

    private void Add(string line, bool isBuiltIn, int number)
    {
        if (Assignment.Match(line) is not { Success: true } match)
            throw new ContentException(Path, number, "Expected 'key = text', '[section]' or '[section] built-in'.");

        var key = match.Groups["key"].Value;
        // A repeated key leaves the first entry in place, whose line the message below gives.
        if (!Entries.TryAdd(key, new TextEntry(key, Unescape(match.Groups["value"].Value, number), isBuiltIn, number)))
            throw new ContentException(Path, number, $"'{key}' is already on line {Entries[key].Line}.");
    }

    /// <summary>
    /// Quotes are dropped only when they stand at both ends. They keep outer spaces that trimming
    /// would remove: key = " hi " gives ' hi '.
    /// </summary>
    private string Unescape(string value, int number) => Escape.Replace(
        value is ['"', .. var quoted, '"'] ? quoted : value,
        escape => escape.Groups[1].Value switch
        {
            "n" => "\n",
            "\\" => "\\",
            _ => throw new ContentException(Path, number, $@"'{escape}' is neither \n nor \\."),
        });
}
