/*
 * Loads the built content through the same download path as server data and checks that a new
 * player can start with it and that its schedules leave no gaps. The constructor collects the
 * files into one payload and stores it; the first test then restarts and reads everything back
 * from disk, while the second works on the tables already in memory.
 */
using System.Text.Json.Nodes;

namespace Vantry.Game.Tests;

/// <summary>The tables and texts that the content builder made, as the game takes them in.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private readonly GameFixture _game = new();

    public ShippedContentTests()
    {
        var served = Path.Combine(AppContext.BaseDirectory, "content", "served");
        JsonObject values = [];
        // A file's name without its extension becomes its payload key, with "text_" put before the
        // languages: a texts file called "en" is stored as "text_en".
        foreach (var (folder, prefix) in new[] { ("tables", ""), ("texts", "text_") })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(served, folder)))
                values[prefix + Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
        }

        GameFixture.Download(JsonResolver.Deserialize<RemoteMasterData>(values.ToJsonString())!, updatedAt: 1);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_starts_in_the_tea_room_with_the_builder_and_every_table()
    {
        _game.Restart();
        MasterData.Instance.LoadFromFile();
        LocalizedString.Instance.LoadFromFile(Language.Suffix.Japanese);
        // Validation runs after the tables and texts are loaded and before the user is inspected.
        UserDataValidator.ValidateAndRepair();

        var user = UserData.Instance;
        Assert.False(MasterData.Instance.HasEmtpyDatatable);
        var stage = Assert.Single(user.SpotData.MapToStageData(true));
        Assert.Equal("ティールーム", LocalizeUtil.GetSpotName(stage.spot_id));
        // The only stage on the map must be affordable with what a new player owns.
        Assert.True(user.HasEnoughItem(stage.required_item_type, stage.required_item_id, stage.required_item_count));
        Assert.True(user.Resident.Exist(Constant.MapBuilderId.Peter));
        Assert.False(UserData.IsTutorialFinished);
        Assert.NotEmpty(user.CreateActiveChallenges());
        Assert.Equal(0, user.GetAchievedChallengeId());
    }

    [Fact]
    public void Every_event_and_offer_is_running_and_named_until_the_end_of_2037()
    {
        var master = MasterData.Instance;
        // The year ends last at UTC-12, so this moment is 11:59:59 UTC on 1 January 2038.
        var last = new DateTimeOffset(2037, 12, 31, 23, 59, 59, TimeSpan.FromHours(-12)).ToUnixTimeSeconds();

        // Turns change at midnight, so any gap or overlap lies on one side of it or the other.
        var midnights = Enumerable.Range(0, 14 * 366)
            .Select(day => new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero).AddDays(day).ToUnixTimeSeconds());
        // Each midnight is tested together with the second before it. 14 * 366 days run slightly
        // past 2037, so later moments are cut off and the exact end is added.
        var moments = midnights.SelectMany(time => new[] { time - 1, time }).Where(time => time < last).Append(last);
        // Tutorial gachas are left out of the rule that exactly one runs at a time.
        var gachas = master.Gacha.Array.Where(row => row.tutorial == 0).ToList();
        foreach (var now in moments)
        {
            // Both ends are inclusive here, so a turn that closes in the very second the next one
            // opens would count twice and fail. Shops may overlap but must not leave a gap, and a
            // prize shop's closing second is already outside.
            Assert.Single(master.LimitedEvent.Array, row => row.opened_at <= now && now <= row.closed_at);
            Assert.Single(gachas, row => row.started_at <= now && now <= row.finished_at);
            Assert.Contains(master.LimitedShop.Array, row => row.opened_at <= now && now <= row.closed_at);
            Assert.Contains(master.PrizeShop.Array, row => row.opened_at <= now && now < row.closed_at);
        }

        Assert.Distinct(master.Gacha.Array.Select(row => row.id));
        // A text that is missing shows its key, so an underscore in a title points to an unnamed
        // row.
        Assert.All(master.Gacha.Array, row => Assert.DoesNotContain("_", LocalizeUtil.GetGachaTitle(row.id)));
        Assert.All(
            master.LimitedShop.Array, row => Assert.DoesNotContain("_", LocalizeUtil.GetItemPackageName(row.id)));
    }
}
