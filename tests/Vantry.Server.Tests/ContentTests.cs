/*
 * Tests what the server hands out from its content folder: the flags that tell a client to update,
 * the files and pages it serves, their modification dates, and the check of the rewards. The tests
 * write into Content and then restart the server, because changes are picked up when it starts.
 * The last test builds ServedContent directly, since a faulty file has to throw while it is being
 * loaded.
 */
using System.Net;

namespace Vantry.Server.Tests;

public sealed class ContentTests : ServerTest
{
    private const string AssetRoot = "asset/production/android/";
    /// <summary>
    /// Written as AssertLoginGives joins a header's name and value, so the two can be compared as
    /// text.
    /// </summary>
    private const string TablesFlag = "X-Datatable-Update-Required: true";
    private const string AssetsFlag = "X-Asset-Update-Required: true";

    [Fact]
    public async Task UpdatesAreAskedForExactlyWhenTheContentHasChanged()
    {
        var player = Stranger();
        var assets = (await player.Register())["asset"]!;
        Assert.Equal([SampleContent.Descriptor], assets["values"]!.AsArray().GetValues<string>());
        // The player has not reported any versions yet, so both flags are raised.
        await AssertLoginGives([AssetsFlag, TablesFlag], listedAssets: 1);

        var tables = (await player.Read("datatable"))["datatable"]!;
        // Takes over both timestamps as an updated client would. A restart with the same content
        // must then raise no flag.
        player.Versions = ((int)tables["updated_at"]!, (int)assets["updated_at"]!);
        Server.Restart();
        await AssertLoginGives([], listedAssets: 0);

        Content.Write("assets.json", """["itemicon-4567-info","gacha-89ab-info"]""");
        Server.Restart();
        await AssertLoginGives([AssetsFlag], listedAssets: 2);

        // The player still reports the old versions, so the asset flag stays up and the one for
        // the tables joins it.
        Content.Write("texts/ja.json", "{}");
        Server.Restart();
        await AssertLoginGives([AssetsFlag, TablesFlag], listedAssets: 2);

        async Task AssertLoginGives(string[] flags, int listedAssets)
        {
            var reply = await player.Login(player.UserId, player.Password);
            var headers = reply.Headers.Select(header => $"{header.Key}: {header.Value.First()}");
            // Sorted, so the expected flags have to be given in order too, with the assets before
            // the tables.
            Assert.Equal(flags, headers.Where(header => header.Contains("Update-Required")).Order());
            Assert.Equal(listedAssets, reply.Ok()["asset"]!["values"]!.AsArray().Count);
        }
    }

    [Fact]
    public async Task HostServesItsFilesAndNothingElse()
    {
        var visitor = Stranger();

        Assert.Equal("pictures", (await visitor.Fetch(AssetRoot + SampleContent.Package)).Text);
        Assert.Equal("""{"name":"itemicon"}""", (await visitor.Fetch(AssetRoot + SampleContent.Descriptor)).Text);
        // The two dots stand in the query and not in the path, so they must not lead to a refusal.
        Assert.Equal("<h1>Privacy</h1>", (await visitor.Fetch("privacypolicy/?user_id=1&os=a..b")).Text);

        // Covers the ways out of a folder, with the dots or the slash written plainly or
        // percent-encoded, as well as a bare folder, a file outside the served ones and API paths.
        foreach (var path in new[]
        {
            "", "rewards.json", "api/nothing", "api/register", AssetRoot, AssetRoot + "../rewards.json",
            AssetRoot + "..%2frewards.json", AssetRoot + "..%5crewards.json", "production/../privacypolicy/",
            "production/%2e%2e/privacypolicy/", "production/../api/home",
        })
        {
            (await visitor.Fetch(path)).AssertRefused(ApiError.NotFound, HttpStatusCode.NotFound);
        }
    }

    [Fact]
    public async Task LastModifiedMovesOnlyWhenThePageDoes()
    {
        var visitor = Stranger();
        var first = await Publish("<h1>News</h1>");

        Time.Advance(TimeSpan.FromDays(1));
        // The file is written again a day later with the same text, so the date must come from the
        // content and not from the file's own time.
        Assert.Equal(first, await Publish("<h1>News</h1>"));
        Assert.Equal(Time.GetUtcNow(), await Publish("<h1>More news</h1>"));
        // The clock has not moved since the last change, yet the date must, or a client that
        // compares dates would miss the correction.
        Assert.True(await Publish("<h1>A correction</h1>") > Time.GetUtcNow());

        async Task<DateTimeOffset> Publish(string html)
        {
            Server.Stop();
            Content.Write($"pages/{SampleContent.NewsPage}", html);
            Server.Restart();
            return (await visitor.Fetch(SampleContent.NewsPage, HttpMethod.Head)).LastModified!.Value;
        }
    }

    /// <summary>
    /// Each row turns one piece of the valid file into a fault and names words that the complaint
    /// must contain. A count of 5, for instance, becomes -5 and breaks the rule that counts are
    /// above 0.
    /// </summary>
    [Theory]
    [InlineData("count\": ", "count\": -", "count above 0")]
    [InlineData("score\": ", "score\": -", "7 rising scores")]
    [InlineData("rank\": ", "rank\": -", "ranks must rise")]
    [InlineData("\"Rank\"", "\"Welcome\"", "every occasion")]
    [InlineData("\"pt\"", "\"br\"", "'pt'")]
    public void GamesOwnRewardsAreSoundAndASlipInThemIsNamed(string right, string wrong, string complaint)
    {
        var rewards = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "rewards.json"));
        Server.Stop();
        Content.Write("rewards.json", rewards);
        // The unchanged file must load without an exception, so that the one expected below can
        // only come from the replacement.
        _ = new ServedContent(new ContentFolder(Content.Path));

        // Replaces every occurrence. If the text were not in the file, nothing would change and
        // Assert.Throws would fail, so a row cannot pass unnoticed after the file's wording
        // changes.
        Content.Write("rewards.json", rewards.Replace(right, wrong, StringComparison.Ordinal));
        var fault = Assert.Throws<InvalidDataException>(() => new ServedContent(new ContentFolder(Content.Path)));

        Assert.Contains("rewards.json", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }
}
