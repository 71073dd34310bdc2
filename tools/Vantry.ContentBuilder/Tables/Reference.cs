/*
 * Decides which table the numbers in a column refer to, or that they are plain numbers. Of takes
 * the first case that fits: those for one kind of row come first, often choosing by a type in that
 * same row, and those that go by the column's name alone come after. A special case must therefore
 * stand above the general one: "contents" leads to GachaItemData in a GachaData row, but to
 * ItemData in others. When ToItem, ToTarget or ToSubject answers null, that is final, and no later
 * case is tried. The type must be set in the row before its id column is looked up.
 */
namespace Vantry.ContentBuilder;

/// <summary>The table whose ids a column holds.</summary>
/// <param name="IsOptional">Whether the cell may be blank, for none.</param>
internal sealed record Reference(string Table, bool IsOptional = false)
{
    /// <summary>Null for a column of plain numbers.</summary>
    /// <param name="row">Read as far as the column.</param>
    public static Reference? Of(object row, string column) => (row, column) switch
    {
        (ItemData item, "item_id") => ToItem(item.type),
        (ShopData pack, "item_id") => ToItem(pack.item_type),
        (PrizeShopData prize, "item_id") => ToItem(prize.item_type),
        (ProductionFacilityData facility, "produce_item_id") => ToItem(facility.produce_item_type),
        (StageData stage, "required_item_id") => ToItem(stage.required_item_type),
        (StageData { levelup_desc_type: > 2 }, "levelup_desc_icon_id") => To<ResidentData>(),
        (StageData stage, "levelup_desc_icon_id") => ToItem(stage.levelup_desc_icon_type),
        (ChallengeData challenge, "reward_id") => ToItem(challenge.reward_type),
        (ChallengeData challenge, "target_id") => ToTarget(challenge.type),
        (DailyChallengeData challenge, "reward_id") => ToItem(challenge.reward_type),
        (DailyChallengeData { type: DailyChallengeType.UseBooster }, "target_id") => To<BoosterData>(),
        (TutorialData step, "action_id") => ToSubject(step.action_type),
        (SpotData, "resident_id") => Optional<ResidentData>(),
        (LimitedEventData, "spot_id" or "deco_spot_id") => Optional<SpotData>(),
        (GachaData, "contents") => To<GachaItemData>(),
        (_, "contents" or "drop_item_id" or "treasure_contents" or "lootbox") => To<ItemData>(),
        (_, "target" or "drop_ids" or "item_ids" or "prize_item_id") => To<ItemData>(),
        (_, "spot_id" or "default_spots") => To<SpotData>(),
        (_, "review_spot_id" or "push_confirm_spot_id") => Optional<SpotData>(),
        (_, "resident_id" or "residents") => To<ResidentData>(),
        (_, "required_material_id") => To<BuildingMaterialData>(),
        (_, "reward_hint_1") => Optional<HintItemData>(),
        (_, "reward_hint_2" or "reward_hint_3") => To<HintItemData>(),
        (_, "present_id") => To<PresentData>(),
        (_, "support_id") => To<ResidentSupportData>(),
        (_, "currency_id") => To<CurrencyData>(),
        (_, "coupon_id" or "convert_coupon_id") => To<CouponData>(),
        (_, "deco_id") => To<DecoData>(),
        (_, "key_id") => Optional<SpotKeyData>(),
        (_, "dependency") => Optional<ChallengeData>(),
        (_, "next_id") => Optional<TutorialData>(),
        (_, "resume_id") => To<TutorialData>(),
        _ => null,
    };

    /// <summary>Null for a type whose items have no ids.</summary>
    public static Reference? ToItem(ItemType type) => type switch
    {
        ItemType.Booster => To<BoosterData>(),
        ItemType.BuildingMaterial => To<BuildingMaterialData>(),
        ItemType.SpotKey => To<SpotKeyData>(),
        ItemType.Present => To<PresentData>(),
        ItemType.DecoTicket or ItemType.DecoCoupon => To<DecoData>(),
        ItemType.Coupon => To<CouponData>(),
        ItemType.Costume => To<CostumeData>(),
        ItemType.UserIcon => To<UserIconData>(),
        ItemType.HintItem => To<HintItemData>(),
        _ => null,
    };

    /// <summary>
    /// Chooses by the type of a ChallengeData row; daily challenges do not come here, as Of handles
    /// their one case itself. A type without an arm, such as UserLevel, makes target_id a plain
    /// number, so a new type whose target is an id needs an arm here.
    /// </summary>
    private static Reference? ToTarget(ChallengeType type) => type switch
    {
        ChallengeType.BuildSpot or ChallengeType.PuzzleClearCount => To<SpotData>(),
        ChallengeType.BuildProductionFacility => To<ProductionFacilityData>(),
        ChallengeType.UseBooster or ChallengeType.PurchaseBooster => To<BoosterData>(),
        ChallengeType.ResidentSupport or ChallengeType.ResidentPresent => To<ResidentData>(),
        _ => null,
    };

    /// <summary>
    /// Chooses by the action of a tutorial step. Several actions share the spots, PlayCountOne
    /// among them, though its name does not show it. An action without an arm makes action_id a
    /// plain number.
    /// </summary>
    private static Reference? ToSubject(TutorialAction action) => action switch
    {
        TutorialAction.ResidentEncount => To<ResidentData>(),
        TutorialAction.ChallengeCheck => To<ChallengeData>(),
        TutorialAction.PuzzlePlay => To<StageData>(),
        TutorialAction.SpotWaitTap or TutorialAction.SpotDetail or TutorialAction.SpotCreateArrow
            or TutorialAction.SpotDeleteArrow or TutorialAction.SpotBuild or TutorialAction.BuildSpotOpen
            or TutorialAction.PlayCountOne => To<SpotData>(),
        _ => null,
    };

    /// <summary>
    /// Takes the table's name from the record type itself, so that the cases above hold no names as
    /// text. IsOptional stays false: the cell must name a row.
    /// </summary>
    private static Reference To<T>()
        where T : IDatatableRecord => new(T.Name);

    /// <summary>
    /// For columns where naming no row is a valid answer, such as the dependency of a challenge
    /// that depends on none.
    /// </summary>
    private static Reference Optional<T>()
        where T : IDatatableRecord => new(T.Name, IsOptional: true);
}
