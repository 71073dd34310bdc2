/*
 * Builds text keys by joining a fixed prefix and a row id, then looks them up in the
 * LocalizedString singleton, so results follow the language loaded there. Key forms the key and
 * Text adds the lookup; texts with placeholders are filled afterwards through LocalizedString. A
 * key that the table lacks comes back as itself, such as spot_name_7, not as an empty string or an
 * exception. No state is kept here, but a language must be loaded first, or the keys themselves
 * are returned.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>The names and descriptions of the master tables' rows, whose keys are made from their ids.</summary>
public static class LocalizeUtil
{
    public static string GetSpotName(int spotId) => Text("spot_name_", spotId);

    public static string GetSpotDescription(int spotId) => Text("spot_desc_", spotId);

    public static string GetSpotBuildDescription(int spotId) => Text("spot_build_desc_", spotId);

    /// <summary>What a spot's new level brings; empty for a type without a text.</summary>
    /// <param name="subId">The resident named in every text but the first two, which show an item instead.</param>
    public static string GetSpotLevelupDescription(int type, int subId)
    {
        var key = Key("spl_levelup_desc_", type);
        // Tested before the lookup because Get would return the key itself for a type without a
        // text, and that would be shown in place of nothing.
        if (!LocalizedString.HasKey(key))
            return "";

        // Types 1 and 2 ignore subId. With type 3 and subId 5, ${name} in the text of
        // spl_levelup_desc_3 becomes the text of resident_name_5.
        return type is 1 or 2
            ? LocalizedString.Get(key)
            : LocalizedString.ReplaceWithKey(key, "name", GetResidentName(subId));
    }

    public static string GetProductionFacilityName(int facilityId) => Text("production_facility_name_", facilityId);

    public static string GetProductionFacilityDescription(int facilityId) =>
        Text("production_facility_desc_", facilityId);

    public static string GetResidentName(int residentId) => Text("resident_name_", residentId);

    public static string GetResidentDescription(int residentId) => Text("resident_desc_", residentId);

    public static string GetResidentSupportDescription(int residentId) => Text("resident_support_desc_", residentId);

    public static string GetResidentSpotDescription(int residentId) => Text("resident_spot_desc_", residentId);

    public static string GetCostumeName(int costumeId) => Text("costume_", costumeId);

    public static string GetChallengeName(int challengeId) => Text("cg_challenge_name_", challengeId);

    public static string GetChallengeHint(int challengeId) => Text("cg_challenge_hint_", challengeId);

    public static string GetChallengeClear(int challengeId) => Text("cg_challenge_clear_", challengeId);

    /// <summary>
    /// Fills ${spot}, ${X} and ${Y} one after another, matching case exactly. A text without one of
    /// them passes that step unchanged, so an argument it doesn't use has no effect.
    /// </summary>
    public static string GetDailyChallengeName(int dailyChallengeId, int spotId, int targetCount, int targetId)
    {
        var text = Text("cg_daily_challenge_name_", dailyChallengeId);
        text = LocalizedString.Replace(text, "spot", GetSpotName(spotId));
        text = LocalizedString.Replace(text, "X", targetCount);
        return LocalizedString.Replace(text, "Y", targetId);
    }

    public static string GetPuzzleItemNameKey(int itemId) => Key("pz_item_name_", itemId);

    public static string GetPuzzleItemName(int itemId) => LocalizedString.Get(GetPuzzleItemNameKey(itemId));

    public static string GetDecoName(int decoId) => Text("deco_name_", decoId);

    public static string GetDecoDesc(int decoId) => Text("deco_desc_", decoId);

    public static string GetItemPackageName(int packageId) => Text("itemset_name_", packageId);

    public static string GetItemPackageDescription(int packageId) => Text("itemset_desc_", packageId);

    public static string GetCurrencyPackageName(int packageId) => Text("currencypack_name_", packageId);

    public static string GetCurrencyPackageDescription(int packageId) => Text("currencypack_desc_", packageId);

    public static string GetGachaTitle(int gachaId) => Text("gacha_name_", gachaId);

    /// <summary>
    /// Coins, gems and hearts have one name each, so itemId is ignored for them. A type outside the
    /// list gives an empty string, while a listed type with an unknown id gives its key, such as
    /// present_name_99.
    /// </summary>
    public static string GetItemName(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Coin => LocalizedString.Get("w_coin"),
        ItemType.Gem => LocalizedString.Get("w_gem"),
        ItemType.Heart => LocalizedString.Get("w_heart"),
        ItemType.Booster => Text("booster_name_", itemId),
        ItemType.BuildingMaterial => Text("material_name_", itemId),
        ItemType.SpotKey => Text("spot_key_name_", itemId),
        ItemType.Present => Text("present_name_", itemId),
        ItemType.DecoTicket => Text("decoticket_name_", itemId),
        ItemType.Coupon => Text("coupon_name_", itemId),
        ItemType.DecoCoupon => GetDecoName(itemId),
        ItemType.Costume => GetCostumeName(itemId),
        ItemType.UserIcon => Text("icon_name_", itemId),
        ItemType.HintItem => Text("hint_name_", itemId),
        _ => "",
    };

    /// <summary>
    /// A booster matches by id as well as type: ExtendTime gets its ${time} from the master data's
    /// constants, and an id other than the two known ones falls through to the empty string. So do
    /// decoration coupons, costumes, user icons and hint items, though GetItemName names them.
    /// </summary>
    public static string GetItemDescription(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Coin => LocalizedString.Get("w_coin_desc"),
        ItemType.Gem => LocalizedString.Get("w_gem_desc"),
        ItemType.Heart => LocalizedString.Get("w_heart_desc"),
        ItemType.Booster when itemId == (int)BoosterType.Hint => Text("booster_desc_", itemId),
        ItemType.Booster when itemId == (int)BoosterType.ExtendTime => LocalizedString.Replace(
            Text("booster_desc_", itemId), "time", MasterData.Instance.Constant.booster_extend_sec),
        ItemType.BuildingMaterial => Text("material_desc_", itemId),
        ItemType.SpotKey => Text("spot_key_desc_", itemId),
        ItemType.Present => Text("present_desc_", itemId),
        ItemType.DecoTicket => Text("decoticket_desc_", itemId),
        ItemType.Coupon => Text("coupon_desc_", itemId),
        _ => "",
    };

    /// <summary>A count with the unit that its kind of item is counted in.</summary>
    public static string GetItemCount(ItemType itemType, int count) =>
        LocalizedString.ReplaceWithKey(Key("ui_item_", (int)itemType) + "_unit", "count", count);

    /// <summary>
    /// The invariant culture keeps the key independent of the device's settings, since it must
    /// match the table's key exactly.
    /// </summary>
    private static string Key(string prefix, int id) => prefix + id.ToString(CultureInfo.InvariantCulture);

    private static string Text(string prefix, int id) => LocalizedString.Get(Key(prefix, id));
}
