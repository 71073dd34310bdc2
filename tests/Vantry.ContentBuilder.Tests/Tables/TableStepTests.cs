/*
 * Runs the table rules against copies of the game's own tables, each time with one thing broken.
 * SetCell changes a cell and returns its line, and AssertFault builds and looks for a fault with
 * that file, line and reason. Because the copied tables are the real ones, the ids and values in
 * the cases depend on them: a change to the game's data may call for a new value here. The last
 * two tests check the art packages against the rows that name them.
 */
namespace Vantry.ContentBuilder.Tests;

public sealed class TableStepTests : IDisposable
{
    private readonly TestContent _content = RealSources.Copy([new TableStep()]);

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The row is the first cell of the line to change, and "id" stands for the header, so the
    /// first two cases rename a column. The value goes into the line unquoted: "4,5" becomes two
    /// cells, which gives shop.csv six where it expects 5. An empty value clears the cell. The
    /// reason need only be a part of the fault's text.
    /// </summary>
    [Theory]
    [InlineData("shop", "id", "price", "cost", "no column 'cost'")]
    [InlineData("shop", "id", "price", "label", "'price' is missing")]
    [InlineData("shop", "2", "price", "4,5", "Expected 5 cells")]
    [InlineData("shop", "2", "price", "-4", "price: '-4' is not")]
    [InlineData("shop", "2", "id", "1", "Another row has the id 1")]
    [InlineData("shop", "2", "item_type", "Boster", "'Boster' is none of")]
    [InlineData("present", "2", "label", "apple", "name one row")]
    [InlineData("campaign", "1", "finished_at", "2040-01-01", "neither 'forever' nor a time")]
    [InlineData("calendar", "gacha", "days_per_turn", "", "a day at least")]
    [InlineData("gacha", "3", "id", "100", "for the repeats")]
    [InlineData("stage", "101", "drop_item_id", "tea_room", "item.csv has no row 'tea_room'")]
    [InlineData("challenge", "16", "target_id", "", "spot.csv has no row")]
    [InlineData("setting", "1", "support_start_friendship", "1", "at least 2")]
    [InlineData("player_level", "3", "required_xp", "30", "is a total")]
    [InlineData("resident", "2", "present_id", "apple", "same present_id")]
    [InlineData("resident_level", "3", "friendship_level", "3", "friendship_level + 1")]
    [InlineData("resident_support", "6", "value", "30", "milliseconds")]
    [InlineData("spot", "201", "disable_build", "", "disable_build")]
    [InlineData("spot", "7", "required_material_count", "3 1", "for each id")]
    [InlineData("spot", "7", "required_material_id", "timber brick glass", "Material 5 drops nowhere")]
    [InlineData("spot", "10002", "background_id", "2", "only after the tutorial")]
    [InlineData("stage", "103", "level", "4", "without gaps")]
    [InlineData("stage", "101", "silhouette_probability", "300", "percent")]
    [InlineData("stage", "101", "treasure_contents", "", "never empty")]
    [InlineData("stage", "101", "drop_item_id", "gazebo", "DecoCoupon would never arrive")]
    [InlineData("stage", "101", "drop_item_id", "timber_10", "gets an icon")]
    [InlineData("stage", "105", "drop_item_id", "timber brick stone", "also drop at the top level")]
    [InlineData("stage", "20101", "required_item_count", "1", "costs nothing")]
    [InlineData("stage", "1000101", "target_count", "4", "exactly 3")]
    [InlineData("stage", "1000301", "drop_items_rate", "999 1000", "builder's present")]
    [InlineData("deco", "1", "initial", "", "exactly one initial")]
    [InlineData("deco", "27", "list_type", "Lottery", "comes from [Prize]")]
    [InlineData("deco", "28", "required_ticket_id", "27", "ticket has the decoration's id")]
    [InlineData("challenge", "2", "target_count", "2", "never passes 1")]
    [InlineData("challenge", "2", "closed_at", "", "never open")]
    [InlineData("limited_event", "2", "drop_ids", "timber", "tickets, and nothing else")]
    [InlineData("limited_event", "1", "key_id", "", "key_id 1")]
    [InlineData("shop", "2", "price", "51", "no dearer")]
    [InlineData("limited_shop", "1", "contents", "gems_5", "Gem would never arrive")]
    [InlineData("limited_shop", "1", "lootbox", "hint", "only coupons")]
    [InlineData("prize_shop", "1", "item_count", "", "priced in coupons")]
    [InlineData("currency", "1", "total", "61", "paid + free")]
    [InlineData("currency_package", "3", "contents", "hint sunday_best", "starts with its costume")]
    [InlineData("tutorial", "10", "action_id", "99", "'tu_popup_99' is missing")]
    [InlineData("tutorial", "20", "next_id", "40", "row below")]
    [InlineData("tutorial", "80", "resume_id", "80", "resumes at a later row")]
    [InlineData("tutorial", "30", "resume_id", "10", "resume at itself")]
    [InlineData("tutorial", "50", "resume_id", "50", "miss an arrow")]
    [InlineData("tutorial", "50", "action_id", "bakery", "not built yet")]
    [InlineData("tutorial", "140", "action_type", "ChallengeWaitTap", "Two waits")]
    [InlineData("tutorial", "290", "resume_id", "240", "resume after it")]
    [InlineData("tutorial", "290", "action_id", "bakery", "lowest order")]
    [InlineData("tutorial", "360", "action_type", "CheckDrop", "Only a puzzle can end")]
    public void ABrokenCellFailsAtItsRow(string table, string row, string column, string value, string reason)
    {
        // The edit keeps the number of lines, so the line returned here is still the row's when
        // the build reads the file.
        var line = _content.SetCell(table, row, column, value);
        AssertFault($"tables/{table}.csv", line, reason);
    }

    /// <summary>
    /// These rules concern a table as a whole, such as a gap in a sequence or a wrong number of
    /// rows, so no single line is to blame.
    /// </summary>
    [Theory]
    [InlineData("limited_event", "4", "turn", "5", "without gaps")]
    [InlineData("gacha", "1", "turn", "1", "is the tutorial's")]
    [InlineData("daily_event", "1", "week_id", "Monday", "Sunday has no event")]
    [InlineData("daily_challenge", "1", "group", "1", "Daily has no row in group 0")]
    [InlineData("hint_item", "1", "item_id", "314", "315")]
    [InlineData("deco", "17", "motion", "", "8 decorations with a motion")]
    public void AGapInATableFailsTheWholeFile(string table, string row, string column, string value, string reason)
    {
        _content.SetCell(table, row, column, value);
        AssertFault($"tables/{table}.csv", 0, reason);
    }

    /// <summary>
    /// The type decides what the id refers to: type 5 looks it up in building_material.csv, where
    /// 99 has no row.
    /// </summary>
    [Theory]
    [InlineData(8, 9, "DecoTicket would never arrive")]
    [InlineData(5, 99, "building_material.csv has no row '99'")]
    public void TheServersGiftsAreHeldToTheTables(int type, int id, string reason)
    {
        // This replaces the copied rewards.json, so the one gift here is the only one checked.
        _content.Write("rewards.json", $$"""{ "welcome": [{ "type": {{type}}, "item_id": {{id}}, "count": 1 }] }""");
        AssertFault("rewards.json", 0, reason);
    }

    [Fact]
    public void APackageMustHoldWhatItsRowsNameButMayBeMissingAltogether()
    {
        // This needs packages as well as tables, so it makes its own content with the packing
        // steps and CheckArt instead of TableStep.
        using var content = RealSources.Copy(
            [new PackageArtStep(), new PackageStep(AssetCatalog.Engine, TableStep.CheckArt)]);
        // The package now exists but holds only the first of the layouts that spot.csv asks of it.
        content.Write("art/packages/level_layout_101/Level101-1.json", "{}");
        // A single fault also shows that the many packages with no art at all are not faults.
        var fault = Assert.Single(content.TryBuild().Faults);
        Assert.Equal("tables/spot.csv", fault.File);
        Assert.Equal("The package level_layout_101 lacks 'Level101-2'.", fault.Reason);

        content.Write("art/packages/level_layout_101/Level101-2.json", "{}");
        // Build must succeed here although level_layout_102 and others are still absent.
        content.Build();
        // Packages that are missing altogether are listed in this file, where one that exists must
        // not appear.
        var missing = File.ReadAllLines(content.Folder.FullPath("obj/files/missing-packages.txt"));
        Assert.Contains("level_layout_102", missing);
        Assert.DoesNotContain("level_layout_101", missing);
    }

    [Fact]
    public void AFacilityCarriesItsRowsIdAndNotItsKinds()
    {
        // The prefabs here use a component of the game, so the packing step gets the game's
        // catalog, where the test above manages with the engine's.
        using var content = RealSources.Copy(
            [new PackageArtStep(), new PackageStep(Game.GameCatalog.All, TableStep.CheckArt)]);
        const string Package = "art/packages/production_facility_1/";
        // Both prefabs carry id 1. That is right for the first and wrong for the second, whose
        // file name ends in 2 and whose row has the id 2.
        const string OfFirstRow = """{ "components": { "MapProductionFacility": { "facilityId": 1 } } }""";
        content.Write(Package + "ProductionFacility1_1.json", OfFirstRow);
        content.Write(Package + "ProductionFacility1_2.json", OfFirstRow);

        // Only faults on this table are counted. Exactly one may remain, which shows that the
        // first prefab was accepted.
        var fault = Assert.Single(content.TryBuild().Faults, fault => fault.File == "tables/production_facility.csv");

        Assert.Equal(
            "'ProductionFacility1_2' needs a MapProductionFacility whose facilityId is the row's id, 2.", fault.Reason);
    }

    /// <summary>
    /// One broken cell can break several rules, so other faults may come with the expected one.
    /// File and line must match exactly, the reason only in part.
    /// </summary>
    private void AssertFault(string file, int line, string reason) => Assert.Contains(
        _content.TryBuild().Faults,
        fault => fault.File == file && fault.Line == line && fault.Reason.Contains(reason, StringComparison.Ordinal));
}
