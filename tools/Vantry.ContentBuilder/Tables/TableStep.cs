using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>Turns tables/*.csv into the served tables, if they keep every rule that the game takes for granted.</summary>
public sealed class TableStep : IContentStep
{
    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job("tables", Build)];

    private static void Build(JobContext job)
    {
        if (new TableReader(job).Read() is not { } tables)
            return;

        foreach (var schema in TableSchema.All)
        {
            var rows = tables.All(schema).Select(row => JsonSerializer.SerializeToNode(row));
            job.Write($"{ContentFolder.Served}tables/{schema.Name}.json", CompactJson.Write(new JsonArray([.. rows])));
        }
    }
}
