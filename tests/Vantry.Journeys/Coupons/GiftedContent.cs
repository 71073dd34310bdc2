using System.Text.Json.Nodes;

namespace Vantry.Journeys;

/// <summary>The game's real served content, but for the gifts with which the server welcomes a new player.</summary>
public sealed class GiftedContent : IDisposable
{
    private const string RewardsFile = "rewards.json";

    private static readonly string s_served = System.IO.Path.Combine(AppContext.BaseDirectory, "content", "served");

    private readonly TemporaryFolder _folder = new();

    /// <param name="welcome">Each gift as its item type, item id and count.</param>
    public GiftedContent(params (ItemType Type, int ItemId, int Count)[] welcome)
    {
        // The rest is linked, not copied: the packages alone are tens of megabytes.
        foreach (var entry in new DirectoryInfo(s_served).EnumerateFileSystemInfos())
        {
            var link = System.IO.Path.Combine(Path, entry.Name);
            if (entry is DirectoryInfo)
                Directory.CreateSymbolicLink(link, entry.FullName);
            else if (entry.Name != RewardsFile)
                File.CreateSymbolicLink(link, entry.FullName);
        }

        var rewards = JsonNode.Parse(File.ReadAllText(System.IO.Path.Combine(s_served, RewardsFile)))!;
        rewards["welcome"] = new JsonArray([.. welcome.Select(gift => new JsonObject
        {
            ["type"] = (int)gift.Type,
            ["item_id"] = gift.ItemId,
            ["count"] = gift.Count,
        })]);
        File.WriteAllText(System.IO.Path.Combine(Path, RewardsFile), rewards.ToJsonString());
    }

    public string Path => _folder.Path;

    // Deleting the folder removes the links, not what they point at.
    public void Dispose() => _folder.Dispose();
}
