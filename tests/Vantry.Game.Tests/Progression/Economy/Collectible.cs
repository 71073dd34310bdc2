namespace Vantry.Game.Tests;

/// <summary>
/// Something a player collects: a decoration, a resident's top friendship level, a costume, a player icon or a hint
/// item's reveal. Each knows whether the player has it, and which items of the tables would give it.
/// </summary>
internal sealed record Collectible(string Name, Func<bool> IsOwned, Func<ItemData, bool> IsGivenBy)
{
    private static UserData User => UserData.Instance;

    private static MasterData Master => MasterData.Instance;

    /// <summary>Everything there is to collect, from the tables, but what every player has from the start.</summary>
    public static List<Collectible> All() =>
    [
        .. Master.Deco.Array.Where(deco => deco.initial == 0).Select(deco => new Collectible(
            LocalizeUtil.GetDecoName(deco.id),
            () => User.DecoData.Unlocked(deco.id),
            item => item is { type: ItemType.DecoCoupon } && item.item_id == deco.id
                || item is { type: ItemType.DecoTicket } && item.item_id == deco.required_ticket_id)),
        .. Master.Resident.Array.Select(resident => new Collectible(
            LocalizeUtil.GetResidentName(resident.id) + " at the top friendship level",
            () => User.Resident.GetResident(resident.id)?.IsMaxFriendshipLevel() == true,
            item => item is { type: ItemType.Present } && item.item_id == resident.present_id)),
        .. Master.Costume.Array.Select(costume => new Collectible(
            LocalizeUtil.GetCostumeName(costume.id),
            () => User.CostumeData.HasCostume(costume.id),
            item => item is { type: ItemType.Costume } && item.item_id == costume.id)),
        .. Master.UserIcon.Array.Where(icon => icon.id != Constant.DefaultUserIconId).Select(icon => new Collectible(
            "the icon " + LocalizeUtil.GetItemName(ItemType.UserIcon, icon.id),
            () => User.ItemData.UserIcon.GetCount(icon.id) > 0,
            item => item is { type: ItemType.UserIcon } && item.item_id == icon.id)),
        .. Master.HintItem.Array.Select(hint => new Collectible(
            "the hint of " + LocalizeUtil.GetItemName(ItemType.HintItem, hint.id),
            () => User.UserHintItem.UnlockedHint(hint.id),
            item => item is { type: ItemType.HintItem } && item.item_id == hint.id)),
    ];

    /// <summary>Whether some gem package holds it.</summary>
    public bool InGemPackage => Master.CurrencyPackage.Array.SelectMany(package => package.contents)
        .Select(id => Master.Item.ByID(id)).NotNull().Any(IsGivenBy);
}
