/*
 * Checks how downloaded tables are stored, reloaded and reported when they are missing or damaged.
 * Download feeds a server reply to the store, which writes files under KTW; Reload restarts the
 * game and reads those files back, so later assertions see only what reached the disk.
 * WholePayload numbers the rows by table, which lets a test notice a table that was read from the
 * wrong place.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.Game.Tests;

public sealed class MasterDataTests : IDisposable
{
    /// <summary>
    /// The file that holds the setting table, whose first row is served as Constant.
    /// </summary>
    private const string SettingFile = "7dc22b2c6a992f0232345df41303f5ea.ktw";

    private readonly GameFixture _game = new();

    private static MasterData Store => MasterData.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_table_of_a_download_is_there_after_a_restart()
    {
        Assert.False(MasterData.HasData);
        Download(updatedAt: 5, WholePayload());
        Reload();

        Assert.True(MasterData.HasData);
        Assert.False(Store.HasEmtpyDatatable);
        Assert.Equal(5, Store.UpdatedAt);
        // Each id is the table's one-based place in the payload, so 3, 13 and 32 prove that these
        // tables kept their own rows.
        Assert.Equal((3, 13, 32), (Store.Constant.id, Store.Stage.First!.id, Store.UserIcon.First!.id));
        Assert.Equal(33, Directory.GetFiles(_game.PathOf("KTW"), "*.ktw").Length);
        // The first argument is the superset: the folder must contain at least these names.
        Assert.Subset(
            Directory.GetFiles(_game.PathOf("KTW")).Select(Path.GetFileName).ToHashSet(),
            new HashSet<string?> { SettingFile, "kmh.ktm", "text_zhtw.ls" });
    }

    [Fact]
    public void A_partial_download_writes_only_what_it_carries()
    {
        Download(updatedAt: 5, WholePayload());
        List<string> written = [];
        // The hook is set after the full download, so it records the writes of the partial one
        // alone.
        LocalData.BeforeWrite = path => written.Add(Path.GetFileName(path));

        // A null table, an empty array and a text of "null" all count as not carried, so their
        // stored versions remain. Only setting has rows to write.
        Download(updatedAt: 5, new JsonObject
        {
            ["setting"] = """[{"id":9},{"id":1}]""",
            ["spot"] = null,
            ["hintitem"] = new JsonArray(),
            ["text_en"] = "null",
        });

        Assert.Equal([SettingFile], written);
        // Constant is the first row, id 9, not the one with the lowest id.
        Assert.Equal((9, 1), (Store.Constant.id, Store.Spot.Count));
        Assert.Equal("text_en", LocalizedString.Get("source"));
    }

    /// <summary>
    /// The cases are cut-off JSON, a null table and an array where a text map belongs.
    /// </summary>
    [Theory]
    [InlineData("stage", "[{")]
    [InlineData("stage", "null")]
    [InlineData("text_es", "[1]")]
    public void The_update_time_stays_until_all_tables_and_texts_are_stored(string key, string malformed)
    {
        Download(updatedAt: 5, WholePayload());
        var payload = WholePayload();
        payload[key] = malformed;

        Assert.Throws<JsonException>(() => Download(updatedAt: 6, payload));

        // Time 5 must survive both in memory and on disk; a stored 6 would claim a download that
        // was not stored completely.
        Assert.Equal(5, Store.UpdatedAt);
        Reload();
        Assert.Equal(5, Store.UpdatedAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_or_damaged_table_is_empty_and_flagged(bool missing)
    {
        Download(updatedAt: 5, WholePayload());
        if (missing)
            File.Delete(_game.PathOf("KTW", SettingFile));
        else
            File.WriteAllText(_game.PathOf("KTW", SettingFile), "damaged");
        Reload();

        Assert.True(Store.HasEmtpyDatatable);
        // HasData stays true for a damaged file and is false for a missing one, so it does not
        // prove that the rows can be read.
        Assert.Equal(!missing, MasterData.HasData);
        Assert.False(MasterData.HasPlayerRules);
        Assert.Equal((0, 1), (Store.Constant.id, Store.HintItem.Count));
    }

    [Fact]
    public void A_table_keeps_duplicates_in_order_and_finds_the_last_by_id()
    {
        // The null row is dropped, leaving ids 7, 2 and 7. Looking up 7 finds the later row with
        // count 3, while an unknown id, an index past the end and the last row of an empty table
        // all give null.
        Store.UpdateDatatable<ItemData>("""[{"id":7,"count":1},null,{"id":2},{"id":7,"count":3}]""");

        Assert.Equal([7, 2, 7], Store.Item.Array.Select(row => row.id));
        Assert.Equal(3, Store.Item.ByID(7)!.count);
        Assert.Null(Store.Item.ByID(1));
        Assert.Null(Store.Item[3]);
        Assert.Null(Store.Spot.Last);
    }

    /// <summary>Gives each table one row, whose id is the table's place in the payload.</summary>
    private static JsonObject WholePayload() => new(
        JsonNode.Parse(JsonResolver.Serialize(new RemoteMasterData()))!.AsObject().Select((member, index) =>
            KeyValuePair.Create<string, JsonNode?>(
                member.Key,
                member.Key.StartsWith("text_", StringComparison.Ordinal)
                    ? $$"""{"source":"{{member.Key}}"}"""
                    : $$"""[{"id":{{index + 1}}}]""")));

    private static void Download(int updatedAt, JsonObject values)
    {
        // Three dollar signs make triple braces the interpolation marks, so the single and double
        // braces of the JSON stay literal.
        var reply = $$$"""{"datatable":{"values":{{{values}}},"updated_at":{{{updatedAt}}}}}""";
        Store.UpdateFromApiResponse(JsonResolver.Deserialize<ApiResponseSchema.DatatableApi>(reply)!, "en");
    }

    private void Reload()
    {
        _game.Restart();
        Store.LoadFromFile();
    }
}
