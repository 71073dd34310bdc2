/*
 * Checks that the English text file has an entry for each key that the table rows call for. Check
 * lists, table by table, how keys are formed from a row, either as prefixes followed by the row's
 * id or through a function that returns them. The prefix form of Each turns into the function
 * form, which goes through the rows and looks up each key in _english. A missing key is reported
 * against the row that needs it.
 */
namespace Vantry.ContentBuilder;

/// <summary>Every row has the texts that the game looks up by its id. English stands for all the languages.</summary>
internal sealed class RowTextRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    private readonly TextFile _english = TextFile.Read(job, Language.Suffix.English);

    public override void Check()
    {
        Each<SpotData>("spot_name_");
        Each<SpotData>(spot => spot.IsTutorialData ? [] : [$"spot_desc_{spot.id}"]);
        // An empty list means that the row needs no text: a spot that cannot be built has no
        // building description to show.
        Each<SpotData>(spot => spot.disable_build == 0 ? [$"spot_build_desc_{spot.id}"] : []);
        Each<StageData>(stage => stage.levelup_desc_type > 0 ? [$"spl_levelup_desc_{stage.levelup_desc_type}"] : []);
        // Keyed by facility_id and not by the row's id, so all facilities of a kind share one name
        // and description.
        Each<ProductionFacilityData>(row => NameAndDescription("production_facility", row.facility_id));
        Each<DecoData>("deco_name_", "deco_desc_");
        Each<ResidentData>("resident_name_", "resident_desc_", "resident_spot_desc_", "resident_support_desc_");
        Each<CostumeData>("costume_");

        Each<ItemData>(KeysOf);
        Each<BoosterData>("booster_name_", "booster_desc_");
        Each<BuildingMaterialData>("material_name_", "material_desc_");
        Each<SpotKeyData>("spot_key_name_", "spot_key_desc_");
        Each<PresentData>("present_name_", "present_desc_");
        Each<CouponData>("coupon_name_", "coupon_desc_");
        Each<UserIconData>("icon_name_");
        Each<HintItemData>(hint => [$"hint_name_{hint.id}", LocalizeUtil.GetPuzzleItemNameKey(hint.item_id)]);

        Each<ChallengeData>("cg_challenge_name_", "cg_challenge_hint_", "cg_challenge_clear_");
        Each<DailyChallengeData>("cg_daily_challenge_name_");
        Each<CurrencyPackageData>("currencypack_name_", "currencypack_desc_");
        Each<LimitedShopData>(RepeatedTexts.OfLimitedShop);
        Each<PrizeShopData>(RepeatedTexts.OfPrizeShop);
        Each<GachaData>(RepeatedTexts.OfGacha);
        Each<PlayerLevelData>(level => level.tips_ids.Select(tip => $"tips_{tip}"));
        // A popup's key follows from its action_id, ChallengeOpen has one fixed key, and other
        // actions ask for none.
        Each<TutorialData>(row => row.action_type switch
        {
            TutorialAction.Popup => [$"tu_popup_{row.action_id}"],
            TutorialAction.ChallengeOpen => ["tu_challenge_1_1"],
            _ => [],
        });
    }

    private static string[] NameAndDescription(string family, int id) => [$"{family}_name_{id}", $"{family}_desc_{id}"];

    private static string[] KeysOf(ItemData item)
    {
        // The unit's key uses the number of the item's type, while the word below uses its name in
        // lower case: a Coin needs w_coin and w_coin_desc.
        var unit = $"ui_item_{(int)item.type}_unit";
        var word = "w_" + item.type.ToString().ToLowerInvariant();
        // Types such as boosters and presents need just the unit here, because Check asks for
        // their names from their own tables.
        return item.type switch
        {
            ItemType.Coin or ItemType.Gem or ItemType.Heart => [unit, word, word + "_desc"],
            ItemType.DecoTicket => [unit, .. NameAndDescription("decoticket", item.item_id)],
            _ => [unit],
        };
    }

    /// <summary>
    /// Several prefixes give several keys for a row: row 3 of BoosterData needs booster_name_3 and
    /// booster_desc_3.
    /// </summary>
    private void Each<T>(params IReadOnlyList<string> prefixes)
        where T : IDatatableRecord => Each<T>(row => prefixes.Select(prefix => prefix + row.id));

    private void Each<T>(Func<T, IEnumerable<string>> keys)
        where T : IDatatableRecord
    {
        foreach (var row in Tables.Written<T>())
        {
            // Each missing key is a failure of its own, so one row can be reported more than once.
            // Only the presence of the key is tested, not its text.
            foreach (var key in keys(row))
                Require(row, _english.Entries.ContainsKey(key), $"'{key}' is missing from {_english.Path}.");
        }
    }
}
