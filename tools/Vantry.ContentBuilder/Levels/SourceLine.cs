using System.Globalization;

namespace Vantry.ContentBuilder;

/// <summary>A line of the catalogue or of a layout, whose words are taken out as they are understood.</summary>
internal sealed class SourceLine(string file, int number, List<string> words)
{
    /// <summary>The lines that hold more than a comment.</summary>
    public static IEnumerable<SourceLine> ReadAll(JobContext job, string file) => job.ReadLines(file)
        .Select(line => line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        .Index()
        .Where(line => line.Item.Length > 0)
        .Select(line => new SourceLine(file, line.Index + 1, [.. line.Item]));

    public ContentException Fault(string reason) => new(file, number, reason);

    public void Report(JobContext job, FormattableString reason) =>
        job.Fault(file, number, FormattableString.Invariant(reason));

    public string TakeWord(string expected) => Take(_ => true) ?? throw Fault($"Expected {expected}.");

    /// <summary>The plain numbers that come next.</summary>
    public List<float> TakeNumbers()
    {
        List<float> numbers = [.. words.Select(Parse).TakeWhile(value => value is not null).OfType<float>()];
        words.RemoveRange(0, numbers.Count);
        return numbers;
    }

    public bool TakeFlag(string flag) => words.Remove(flag);

    /// <summary>The number of a word such as "turn=-20".</summary>
    public float? TakeOption(string name) => Take(word => word.StartsWith(name + "=", StringComparison.Ordinal)) switch
    {
        null => null,
        var word => Parse(word[(name.Length + 1)..]) ?? throw Fault($"'{word}' needs a number."),
    };

    /// <summary>The first word that fits, if any.</summary>
    public string? Take(Predicate<string> fits)
    {
        var word = words.Find(fits);
        return word is not null && words.Remove(word) ? word : null;
    }

    public void ExpectEnd()
    {
        if (words is [var word, ..])
            throw Fault($"'{word}' means nothing here.");
    }

    private static float? Parse(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
