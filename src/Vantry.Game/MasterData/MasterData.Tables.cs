/*
 * Lists the design tables once, in s_kinds, so that loading from disk and applying a server reply
 * walk the same tables in the same order. An entry ties a row type to the property of
 * RemoteMasterData that carries its JSON text, and binds both to the generic LoadDatatable and
 * UpdateDatatable. The properties read what those two stored, through Table, from the shared
 * dictionary keyed by row type. A new table therefore needs an entry as well as a property: with
 * the property alone, neither LoadFromFile nor UpdateFromApiResponse would fill it.
 */
using System.Collections.Immutable;

namespace Vantry.Game;

public sealed partial class MasterData
{
    // In the order in which the tables are loaded and stored.
    private static readonly ImmutableArray<TableKind> s_kinds =
    [
        TableKind.Of<ConstantData>(remote => remote.setting),
        TableKind.Of<BoosterData>(remote => remote.booster),
        TableKind.Of<BuildingMaterialData>(remote => remote.building_material),
        TableKind.Of<ItemData>(remote => remote.item),
        TableKind.Of<PlayerLevelData>(remote => remote.player_level),
        TableKind.Of<PresentData>(remote => remote.present),
        TableKind.Of<ProductionFacilityData>(remote => remote.production_facility),
        TableKind.Of<ResidentData>(remote => remote.resident),
        TableKind.Of<ResidentLevelData>(remote => remote.resident_level),
        TableKind.Of<ShopData>(remote => remote.shop),
        TableKind.Of<SpotData>(remote => remote.spot),
        TableKind.Of<SpotKeyData>(remote => remote.spot_key),
        TableKind.Of<StageData>(remote => remote.stage),
        TableKind.Of<ResidentSupportRateData>(remote => remote.resident_support_rate),
        TableKind.Of<ChallengeData>(remote => remote.challenge),
        TableKind.Of<TutorialData>(remote => remote.tutorial),
        TableKind.Of<ResidentSupportData>(remote => remote.resident_support),
        TableKind.Of<CurrencyData>(remote => remote.currency),
        TableKind.Of<DailyEventData>(remote => remote.daily_event),
        TableKind.Of<DailyChallengeData>(remote => remote.daily_challenge),
        TableKind.Of<LimitedEventData>(remote => remote.limited_event),
        TableKind.Of<DecoData>(remote => remote.deco),
        TableKind.Of<LimitedShopData>(remote => remote.limited_shop),
        TableKind.Of<PrizeShopData>(remote => remote.prize_shop),
        TableKind.Of<CouponData>(remote => remote.coupon),
        TableKind.Of<CampaignData>(remote => remote.campaign),
        TableKind.Of<CurrencyPackageData>(remote => remote.currency_package),
        TableKind.Of<GachaData>(remote => remote.gacha),
        TableKind.Of<GachaItemData>(remote => remote.gacha_item),
        TableKind.Of<CostumeData>(remote => remote.costume),
        TableKind.Of<InfoPopupData>(remote => remote.info_popup),
        TableKind.Of<UserIconData>(remote => remote.icon),
        TableKind.Of<HintItemData>(remote => remote.hint_item),
    ];

    /// <summary>
    /// Like the properties below, this looks the table up on every read: it gives an empty table,
    /// not null, before anything is loaded, and a new object after an update, so a reference kept
    /// across an update goes on showing the old rows.
    /// </summary>
    public Datatable<BoosterData> Booster => Table<BoosterData>();

    public Datatable<BuildingMaterialData> BuildingMaterial => Table<BuildingMaterialData>();

    public Datatable<ItemData> Item => Table<ItemData>();

    public Datatable<PlayerLevelData> PlayerLevel => Table<PlayerLevelData>();

    public Datatable<PresentData> Present => Table<PresentData>();

    public Datatable<ProductionFacilityData> ProductionFacility => Table<ProductionFacilityData>();

    public Datatable<ResidentData> Resident => Table<ResidentData>();

    public Datatable<ResidentLevelData> ResidentLevel => Table<ResidentLevelData>();

    public Datatable<ShopData> Shop => Table<ShopData>();

    public Datatable<SpotData> Spot => Table<SpotData>();

    public Datatable<SpotKeyData> SpotKey => Table<SpotKeyData>();

    /// <summary>
    /// FindStage scans this table for a spot and level and takes the first match, so of two rows
    /// with the same pair only the earlier is found.
    /// </summary>
    public Datatable<StageData> Stage => Table<StageData>();

    public Datatable<ResidentSupportRateData> ResidentSupportRate => Table<ResidentSupportRateData>();

    public Datatable<ChallengeData> Challenge => Table<ChallengeData>();

    public Datatable<TutorialData> Tutorial => Table<TutorialData>();

    public Datatable<ResidentSupportData> ResidentSupport => Table<ResidentSupportData>();

    public Datatable<CurrencyData> Currency => Table<CurrencyData>();

    public Datatable<DailyEventData> DailyEvent => Table<DailyEventData>();

    public Datatable<DailyChallengeData> DailyChallenge => Table<DailyChallengeData>();

    public Datatable<LimitedEventData> LimitedEvent => Table<LimitedEventData>();

    public Datatable<DecoData> Deco => Table<DecoData>();

    public Datatable<LimitedShopData> LimitedShop => Table<LimitedShopData>();

    public Datatable<PrizeShopData> PrizeShop => Table<PrizeShopData>();

    public Datatable<CouponData> Coupon => Table<CouponData>();

    public Datatable<CampaignData> Campaign => Table<CampaignData>();

    public Datatable<CurrencyPackageData> CurrencyPackage => Table<CurrencyPackageData>();

    public Datatable<GachaData> Gacha => Table<GachaData>();

    public Datatable<GachaItemData> GachaItem => Table<GachaItemData>();

    public Datatable<CostumeData> Costume => Table<CostumeData>();

    public Datatable<InfoPopupData> InfoPopup => Table<InfoPopupData>();

    /// <summary>
    /// The row type's Name is "icon", so the cache file name is derived from that word and not from
    /// the property's.
    /// </summary>
    public Datatable<UserIconData> UserIcon => Table<UserIconData>();

    public Datatable<HintItemData> HintItem => Table<HintItemData>();

    /// <summary>The steps that every table goes through, bound to one row type.</summary>
    private sealed record TableKind(Action<MasterData> Load, Action<MasterData, RemoteMasterData> Update)
    {
        /// <summary>
        /// Captures T in two delegates, which lets tables of different row types share one array.
        /// For UserIconData, Load calls LoadDatatable for that type, and Update hands remote.icon
        /// to UpdateDatatable, where null changes nothing. The selectors all return plain text, so
        /// the compiler can't tell if one reads another table's property; the pairing in the list
        /// must be kept right by hand.
        /// </summary>
        public static TableKind Of<T>(Func<RemoteMasterData, string?> text)
            where T : class, IDatatableRecord =>
            new(store => store.LoadDatatable<T>(), (store, remote) => store.UpdateDatatable<T>(text(remote)));
    }
}
