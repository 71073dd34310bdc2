/*
 * Reads the tables, holds them to each group of rules and writes one JSON file per table. Build
 * stops when the reader returns null, as the faults are on the job by then. CheckArt is a separate
 * way in for a caller that has the asset bundles: it reads the tables again and applies only the
 * rules on art.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>
/// Turns tables/*.csv into the served tables, if they keep every rule that the game takes for granted.
/// </summary>
public sealed class TableStep : IContentStep
{
    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job("tables", Build)];

    /// <summary>Holds the packages to the rows that name them.</summary>
    public static void CheckArt(JobContext job, IReadOnlyDictionary<string, AssetBundle> packages)
    {
        if (new TableReader(job).Read() is { } tables)
            new RowArtRules(job, tables, packages).Check();
    }

    private static void Build(JobContext job)
    {
        if (new TableReader(job).Read() is not { } tables)
            return;

        TableRules[] rules =
        [
            new PlayerRules(job, tables),
            new ResidentRules(job, tables),
            new SpotRules(job, tables),
            new RewardRules(job, tables),
            new DecoRules(job, tables),
            new ChallengeRules(job, tables),
            new EventRules(job, tables),
            new ShopRules(job, tables),
            new TutorialRules(job, tables),
            new TutorialSubjectRules(job, tables),
            new SizeRules(job, tables),
            new RowTextRules(job, tables),
        ];
        foreach (var group in rules)
            group.Check();

        foreach (var schema in TableSchema.All)
        {
            // The rows are typed as object, so the serializer goes by their runtime type and
            // writes the record's own properties. A table without rows becomes an empty array.
            var rows = tables.All(schema).Select(row => JsonSerializer.SerializeToNode(row));
            job.Write($"{ContentFolder.Served}tables/{schema.Name}.json", CompactJson.Write(new JsonArray([.. rows])));
        }
    }
}
