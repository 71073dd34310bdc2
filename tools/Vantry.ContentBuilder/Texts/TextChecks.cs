/*
 * Reports texts that are missing, undrawable or at odds with their English counterpart. TextStep
 * calls the three checks, which share no state. FindMissingErrors looks at English alone, because
 * CompareWithEnglish holds every other language to the same keys and the same built-in marks.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Vantry.Server;

namespace Vantry.ContentBuilder;

/// <summary>The game has no fallback between languages, so each must be whole and drawable.</summary>
internal static partial class TextChecks
{
    [GeneratedRegex(@"\$\{\w+\}")]
    private static partial Regex Placeholder { get; }

    public static void CompareWithEnglish(JobContext job, TextFile english, TextFile translation)
    {
        // Keys are compared both ways: this loop finds those that only the translation has, the
        // next one those that it lacks.
        foreach (var extra in translation.Entries.Values.Where(entry => !english.Entries.ContainsKey(entry.Key)))
            job.Fault(translation.Path, extra.Line, $"'{extra.Key}' is missing from {english.Path}.");

        foreach (var original in english.Entries.Values)
        {
            var key = original.Key;
            // The tests form a chain, so a key gets one fault at most, and the later tests can
            // count on the entry being there.
            if (!translation.Entries.TryGetValue(key, out var entry))
                job.Fault(english.Path, original.Line, $"'{key}' is missing from {translation.Path}.");
            else if (entry.IsBuiltIn != original.IsBuiltIn)
                job.Fault(translation.Path, entry.Line, $"'{key}' must be built in in every language or in none.");
            else if (PlaceholdersOf(original) is var expected && expected != PlaceholdersOf(entry))
                job.Fault(translation.Path, entry.Line, $"'{key}' needs the English placeholders: [{expected}].");
        }
    }

    /// <summary>The server can refuse a call before any text has been downloaded.</summary>
    public static void FindMissingErrors(JobContext job, TextFile english)
    {
        job.DependOnCodeOf(typeof(ApiError));
        foreach (var error in Enum.GetValues<ApiError>())
        {
            var key = $"api_error_{(int)error}";
            if (english.Entries.GetValueOrDefault(key) is not { IsBuiltIn: true })
                job.Fault(english.Path, 0, $"The server's error {error} needs the built-in text '{key}'.");
        }
    }

    /// <summary>Any of the fonts will do, as labels fall back across all three.</summary>
    public static void FindMissingCharacters(JobContext job, IEnumerable<TextFile> files)
    {
        using var latin = Open(job, FontStep.Latin);
        using var japanese = Open(job, FontStep.Japanese);
        using var chinese = Open(job, FontStep.Chinese);
        SKFont[] fonts = [latin, japanese, chinese];
        foreach (var file in files)
        {
            foreach (var entry in file.Entries.Values)
            {
                // Runes rather than chars, so that a character made of a surrogate pair is looked
                // up as a whole.
                foreach (var rune in entry.Text.EnumerateRunes().Where(IsMissing))
                    job.Fault(file.Path, entry.Line, $"No font has '{rune}' (U+{rune.Value:X4}).");
            }
        }

        // A line break is not drawn, so it needs no glyph.
        bool IsMissing(Rune rune) => rune.Value != '\n' && !fonts.Any(font => font.ContainsGlyph(rune.Value));
    }

    private static SKFont Open(JobContext job, string path) =>
        new(SKTypeface.FromData(SKData.CreateCopy(job.ReadBytes(path))));

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat them: '${b} ${a} ${b}'
    /// gives '${a} ${b}'.
    /// </summary>
    private static string PlaceholdersOf(TextEntry entry) => string.Join(
        ' ', Placeholder.Matches(entry.Text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));
}
