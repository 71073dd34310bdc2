using System.Text.Json;

namespace Vantry.ContentBuilder;

/// <summary>Hands the server the gifts that no table holds. The server checks their rules as it reads them.</summary>
public sealed class RewardStep : IContentStep
{
    private const string Source = "rewards.json";

    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job(Source, Copy)];

    private static void Copy(JobContext job)
    {
        var json = job.ReadText(Source);
        try
        {
            JsonDocument.Parse(json).Dispose();
        }
        catch (JsonException exception)
        {
            throw new ContentException(Source, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }

        job.Write(ContentFolder.Served + Source, json);
    }
}
