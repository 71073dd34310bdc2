using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>Hands the server the gifts that no table holds. The server checks their rules as it reads them.</summary>
public sealed class RewardStep : IContentStep
{
    internal const string Source = "rewards.json";

    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job(Source, Copy)];

    internal static JsonNode? Parse(JobContext job)
    {
        try
        {
            return JsonNode.Parse(job.ReadText(Source));
        }
        catch (JsonException exception)
        {
            throw new ContentException(Source, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }
    }

    private static void Copy(JobContext job)
    {
        Parse(job);
        job.Write(ContentFolder.Served + Source, job.ReadText(Source));
    }
}
