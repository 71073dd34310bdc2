/*
 * Reads the texts of every language, checks them and writes two JSON files for each: a served one
 * and a built-in one. The tables are read as well, since the calendar's repeats of a row need
 * copies of its texts under their own ids.
 */
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>Turns texts/en.txt and its translations into the served text tables and the built-in ones.</summary>
public sealed class TextStep : IContentStep
{
    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job("texts", Build)];

    private static void Build(JobContext job)
    {
        var files = Enum.GetValues<Language.Type>()
            .Select(language => TextFile.Read(job, Language.ConvertTypeToSuffix(language)))
            .ToList();
        var english = files.Single(file => file.Suffix == Language.Suffix.English);
        TextChecks.FindMissingCharacters(job, files);
        TextChecks.FindMissingErrors(job, english);
        // The checks above need no tables, so their faults are reported even when the tables have
        // some. Without tables nothing is compared or written.
        if (new TableReader(job).Read() is not { } tables)
            return;

        foreach (var file in files)
        {
            TextChecks.CompareWithEnglish(job, english, file);
            var entries = file.Entries.Values;
            // The served file holds the built-in texts too, along with the copies for repeated
            // rows, which the built-in file goes without.
            job.Write(
                $"{ContentFolder.Served}texts/{file.Suffix}.json",
                ToJson(entries.Concat(RepeatedTexts.Of(file, tables))));
            job.Write(
                $"{ContentFolder.BuiltIn}Data/text_{file.Suffix}.json",
                ToJson(entries.Where(entry => entry.IsBuiltIn)));
        }
    }

    private static string ToJson(IEnumerable<TextEntry> entries) => CompactJson.Write(
        new JsonObject(entries.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Text))));
}
