/*
 * Fills the popup's lists of ordinary rewards and hint items when a spot is shown. Each method
 * empties its list, adds a cell per item and decides if the surrounding box is visible.
 */
namespace Vantry.Game;

// What a play at the spot can bring.
public sealed partial class SpotDetailView
{
    private static bool IsListed(ItemData item) => item.type switch
    {
        ItemType.BuildingMaterial or ItemType.Present => true,
        ItemType.DecoTicket => !User.DecoData.UnlockedByTicket(item.item_id),
        _ => false,
    };

    private void CreateRewardList(StageData? stage)
    {
        // Has to be immediate: the child count below decides if the box shows, and old cells would
        // still count.
        _rewardList.DestroyImmediateAllChildren();
        // Ids without an item row drop out, and an item found in both sources is listed once:
        // drops 3 and 5 with treasure 5 give at most two cells.
        var rewards = (stage?.drop_item_id.Concat(stage.treasure_contents) ?? [])
            .Select(MasterData.Instance.Item.ByID).NotNull()
            .Where(IsListed)
            .DistinctBy(item => (item.type, item.item_id));
        foreach (var item in rewards)
            SpotRewardCell.Template.Instantiate(_rewardList).UpdateIcon(item.type, item.item_id);
        _rewardBox.SetActive(_rewardList.Children.Count > 0);
    }

    private void CreateHintRewardList(SpotData? spot, int nextLevel)
    {
        var hintItemIds = s_isSpecial.Value && spot is { RewardsHintItems: true } ? spot.HintItemsAt(nextLevel) : null;
        _hintRewardBox.SetActive(hintItemIds is not null);
        _hintItemList.DestroyImmediateAllChildren();
        foreach (var id in hintItemIds ?? [])
            HintItemReward.Template.Instantiate(_hintItemList).SetLvReward(id);
    }
}
