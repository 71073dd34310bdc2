/*
 * Checks that each reward can be handed over by the source that gives it, and that building
 * materials can be earned before they are needed. Check first compares the items in each table
 * with the list of types allowed for that source, through RequireReward, RequireItems and
 * RequireDrops. CheckServerGifts then does the same for the gifts in the JSON that RewardStep
 * parses. Finally CheckSupply plays through the building of the town, with a list of playable
 * stages that grows spot by spot.
 */
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>
/// Each source gives only what the game can hand over from there, and nothing is needed before it drops.
/// </summary>
internal sealed class RewardRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    // The result screen draws an icon for each unit of everything but coins.
    private const int LargestDrop = 5;

    private static readonly ItemType[] s_plain =
    [
        ItemType.Coin, ItemType.Heart, ItemType.Booster, ItemType.BuildingMaterial, ItemType.SpotKey, ItemType.Present,
        ItemType.Coupon, ItemType.UserIcon,
    ];

    /// <summary>
    /// These lists build on one another, and static fields are initialised from top to bottom.
    /// s_plain must stay above this line, and s_fromMap above the lists that spread it, or they
    /// would spread a null.
    /// </summary>
    private static readonly ItemType[] s_fromMap = [.. s_plain, ItemType.Gem];
    private static readonly ItemType[] s_fromPuzzles = [.. s_fromMap, ItemType.DecoTicket];
    private static readonly ItemType[] s_fromPrizes = [.. s_plain, ItemType.DecoCoupon, ItemType.HintItem];
    private static readonly ItemType[] s_fromServer = [.. s_fromMap, ItemType.DecoCoupon, ItemType.Costume];

    public override void Check()
    {
        // All defined types are allowed here, so the rule comes down to a type that the enum knows
        // and a count above 0.
        foreach (var item in All<ItemData>())
            RequireReward(item, item.type, item.count, Enum.GetValues<ItemType>());
        foreach (var row in All<ChallengeData>())
            RequireReward(row, row.reward_type, row.reward_count, s_fromMap);
        foreach (var row in All<DailyChallengeData>())
            RequireReward(row, row.reward_type, row.reward_count, s_fromMap);
        foreach (var row in All<ProductionFacilityData>())
            RequireReward(row, row.produce_item_type, row.produce_item_count, s_fromMap);

        foreach (var row in All<StageData>())
            RequireDrops(row, [.. row.drop_item_id, .. row.treasure_contents]);
        foreach (var row in All<ResidentSupportData>())
            RequireDrops(row, row.target);
        foreach (var row in Tables.Written<LimitedEventData>())
            RequireDrops(row, row.drop_ids);

        foreach (var row in Tables.Written<LimitedShopData>())
            RequireItems(row, [.. row.contents, .. row.lootbox], s_plain);
        foreach (var row in Tables.Written<PrizeShopData>())
            RequireItems(row, [row.prize_item_id], s_fromPrizes);
        foreach (var row in All<CurrencyPackageData>())
            RequireItems(row, row.contents, s_fromServer);

        CheckServerGifts();
        CheckSupply();
    }

    private static string Lost(ItemType type) => $"An item of type {type} would never arrive from here.";

    /// <summary>
    /// Walks the JSON to any depth. An object with a "type" key is a gift and is not searched
    /// further, so that arm must stand before the one for other objects. An object holding a list
    /// of two gifts yields both; plain values and null yield nothing.
    /// </summary>
    private static IEnumerable<JsonNode> GiftsIn(JsonNode? node) => node switch
    {
        JsonObject gift when gift.ContainsKey("type") => [gift],
        JsonObject members => members.SelectMany(member => GiftsIn(member.Value)),
        JsonArray list => list.SelectMany(GiftsIn),
        _ => [],
    };

    private void RequireReward(IDatatableRecord row, ItemType type, int count, ItemType[] arriving)
    {
        Require(row, arriving.Contains(type), Lost(type));
        Require(row, count > 0, "A reward's count is above 0.");
    }

    private void RequireItems(IDatatableRecord row, IEnumerable<int> ids, ItemType[] arriving)
    {
        foreach (var item in Tables.Items(ids))
            Require(row, arriving.Contains(item.type), Lost(item.type));
    }

    private void RequireDrops(IDatatableRecord row, IReadOnlyList<int> ids)
    {
        RequireItems(row, ids, s_fromPuzzles);
        // A drop of 500 coins passes, while 6 hearts fail and 5 pass.
        Require(
            row,
            Tables.Items(ids).All(item => item.type == ItemType.Coin || item.count <= LargestDrop),
            $"Each unit of a drop gets an icon, so {LargestDrop} at most.");
    }

    private void CheckServerGifts()
    {
        foreach (var gift in GiftsIn(RewardStep.Parse(Job)))
        {
            // GiftsIn returns only objects that have a "type" key, but item_id may be absent and
            // then counts as 0.
            var (type, id) = ((ItemType)(int)gift["type"]!, (int?)gift["item_id"] ?? 0);
            if (!s_fromServer.Contains(type))
                Job.Fault(RewardStep.Source, 0, $"{gift.GetPath()}: {Lost(type)}");
            else if (Reference.ToItem(type) is { Table: var table } && !Tables.Has(table, id))
                Job.Fault(RewardStep.Source, 0, $"{gift.GetPath()}: {TableSchema.FileOf(table)} has no row '{id}'.");
        }
    }

    /// <summary>Builds the town in order, as a player who never buys anything or plays an event.</summary>
    private void CheckSupply()
    {
        // Starts with the stages of the spots that the player has from the beginning.
        var playable = Tables.Setting.default_spots.Select(Tables.Get<SpotData>).SelectMany(Tables.StagesOf).ToList();
        Require(Tables.Setting, playable.Any(stage => stage.coin > 0), "default_spots needs a spot that earns coins.");
        foreach (var spot in Tables.SpotsToBuild)
        {
            // Materials are tested before the spot's own stages are added. If spot 9 needs a
            // material that drops only in spot 9, this fails, as the player could never build it.
            // The order of SpotsToBuild therefore decides the result.
            RequireMaterials(spot, spot.required_material_id);
            playable.AddRange(Tables.StagesOf(spot));
        }

        // By now playable holds the default spots and all of SpotsToBuild, so facilities and the
        // materials themselves are judged against the finished town.
        foreach (var facility in All<ProductionFacilityData>())
            RequireMaterials(facility, facility.required_material_id);
        foreach (var material in All<BuildingMaterialData>())
            RequireMaterials(material, [material.id]);

        void RequireMaterials(IDatatableRecord row, IEnumerable<int> materials)
        {
            foreach (var id in materials)
            {
                // Asks whether any stage yields the material at all. How much drops, and how
                // often, is not compared with the amount needed. The local function reads playable
                // as it is at the time of the call.
                var drops = playable.SelectMany(Tables.YieldOf).Any(item => item.Is(ItemType.BuildingMaterial, id));
                Require(row, drops, $"Material {id} drops nowhere that the player can reach before it is needed.");
            }
        }
    }
}
