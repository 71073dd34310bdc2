/*
 * Checks the spots, the stages played in them, and the production facilities. Check passes each
 * spot with its stages to CheckSpot, which tests what concerns the spot as a whole, and then each
 * stage to CheckStage, which tests its limits, drops and cost. Facilities come last, grouped by
 * kind, because their numbers run separately within each kind. What a stage may cost depends on
 * the type of its spot, so CheckStage looks that up.
 */
namespace Vantry.ContentBuilder;

/// <summary>Spots, their stages, and the facilities.</summary>
internal sealed class SpotRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    // The clock has one digit for the minutes, and must have room for extra time.
    private const int LongestLimit = 480;

    public override void Check()
    {
        foreach (var spot in All<SpotData>())
            CheckSpot(spot, [.. Tables.StagesOf(spot)]);
        foreach (var stage in All<StageData>())
            CheckStage(stage);

        // GroupBy keeps the rows in their order, both among kinds and within one, so
        // RequireCounting sees them as the table lists them.
        var kinds = All<ProductionFacilityData>().GroupBy(facility => facility.facility_id).ToList();
        // One row stands for each kind here; the next line looks at the numbers within a kind.
        RequireCounting(kinds.Select(kind => kind.First()), facility => facility.facility_id, "Facility kinds");
        kinds.ForEach(kind => RequireCounting(kind, facility => facility.facility_number, "A kind's numbers"));
        foreach (var row in All<ProductionFacilityData>())
        {
            RequirePaired(row, row.required_material_id, row.required_material_count, "required_material_count");
            Require(row, row.interval_sec > 0, "interval_sec is above 0.");
        }
    }

    private void CheckSpot(SpotData spot, List<StageData> stages)
    {
        Require(spot, stages.Count > 0, "The spot has no stage.");
        RequireCounting(stages, stage => stage.level, "A spot's levels");
        RequirePaired(spot, spot.required_material_id, spot.required_material_count, "required_material_count");
        // A town spot may have either setting, while a daily or limited spot with disable_build 0
        // fails.
        Require(
            spot,
            spot.IsNormalData || spot.disable_build == 1,
            "Only town spots can be built: set disable_build to 1.");
        if (spot.type == SpotType.Weekly)
            Require(spot, stages.Count == 1, "A daily spot has one stage.");
        // reward_type 1 marks a hint spot, which has further rules on its type, its stages and its
        // hint items.
        if (spot.reward_type == 1)
        {
            Require(
                spot, spot.type == SpotType.Limited && stages.Count == 4, "A hint spot is Limited, with levels 1-4.");
            // reward_hint_1 is a single id and the other two are lists. An empty list fails, as do
            // three entries in reward_hint_2 or four in reward_hint_3.
            Require(
                spot,
                spot is { reward_hint_1: > 0, reward_hint_2.Count: 1 or 2, reward_hint_3.Count: >= 1 and <= 3 },
                "The popup has room for one, two and three hint items, and each level needs some.");
        }
    }

    private void CheckStage(StageData stage)
    {
        Require(stage, stage.required_play_count >= 1, "required_play_count is at least 1.");
        Require(stage, stage.file_ids.Count > 0, "file_ids needs a layout.");
        Require(stage, stage.target_count >= 2, "target_count is at least 2, as a support can take one away.");
        // 480 seconds show as 8:00. One digit for the minutes reaches 9:59, which leaves 119
        // seconds for extra time.
        Require(stage, stage.limit_time is > 0 and <= LongestLimit, $"limit_time is 1 to {LongestLimit} seconds.");
        // This one is in percent, unlike the per mille rates below: a quarter is 25 here and 250
        // there.
        Require(stage, stage.silhouette_probability <= 100, "silhouette_probability is in percent.");
        Require(
            stage,
            stage.treasure_contents.Count > 0,
            "treasure_contents is never empty: a support can force a treasure.");
        RequirePaired(stage, stage.drop_item_id, stage.drop_items_rate, "drop_items_rate");
        RequirePaired(stage, stage.treasure_contents, stage.treasure_contents_weight, "treasure_contents_weight");
        // The list of drop rates and the three single rates are joined, so that one call holds
        // them all to the same range.
        RequirePerMille(
            stage,
            [.. stage.drop_items_rate, stage.treasure_drop_rate, stage.eventitem_drop_rate, stage.ticket_drop_rate]);

        // A stage has only its spot's id, so the type comes from the spot. Town stages must cost
        // hearts and daily ones nothing; for other types no cost is tested here.
        var type = Tables.Get<SpotData>(stage.spot_id).type;
        if (type == SpotType.Normal)
        {
            Require(
                stage,
                stage is { required_item_type: ItemType.Heart, required_item_count: > 0 },
                "A town stage costs hearts.");
        }

        if (type == SpotType.Weekly)
            Require(stage, stage.required_item_count == 0, "A daily stage costs nothing.");
    }
}
