/*
 * Fills one row of the point rewards: the score required, the item with its name and amount, and
 * whether the group has earned it. SetData sets every part from the reward and the group's score,
 * so a cell can be filled again without traces of the former reward.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A reward of the group's points: how many it takes, what it is, and whether the group has it.</summary>
public sealed class WeeklyRankingPointRewardCell : Component
{
    public const float Height = 96;
    private const float ItemIconSideLength = 60;

    public static readonly Template<WeeklyRankingPointRewardCell> Template = new(() =>
        Compose<WeeklyRankingPointRewardCell>(cell => Card(Row(
            cell._requiredPoint = Heading().Tinted(Theme.Coral).Aligned(Anchor.Left).MinWidth(220),
            cell._itemIcon = ItemIcon(ItemIconSideLength),
            cell._itemNameAndAmount = Body().Aligned(Anchor.Left).FillWidth(),
            Stack(cell._getIcon = Tick(56), Caption("wr_not_yet").KeepNode(out cell._yetIcon)).Size(160, 60))
            .Padded(12, 0)).Height(Height).FillWidth()));

    [Authored]
    private Label _requiredPoint = null!;

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private Label _itemNameAndAmount = null!;

    [Authored]
    private Image _getIcon = null!;

    [Authored]
    private Node _yetIcon = null!;

    public void SetData(PointRewardData data, int groupScore)
    {
        var item = data.ItemData;
        _requiredPoint.Text = LocalizedString.ReplaceWithKey("wr_required_point", "point", data.required_score);
        _itemIcon.PreferredSize = new Vector2(ItemIconSideLength);
        _itemIcon.Replace(item.item_type_id, item.item_extra_type_id);
        // The text is built in two passes: the localized format first gets the item's name, then
        // the amount is put into the result.
        var text = LocalizedString.ReplaceWithKey(
            "wr_reward_item_format", "item", LocalizeUtil.GetItemName(item.item_type_id, item.item_extra_type_id));
        _itemNameAndAmount.Text = LocalizedString.Replace(text, "amount", item.item_amount);
        // The two conditions are exact opposites, so either the tick or the caption shows, never
        // both. With 300 required, 299 shows "wr_not_yet" and 300 shows the tick.
        _getIcon.Node.SetActive(groupScore >= data.required_score);
        _yetIcon.SetActive(groupScore < data.required_score);
    }
}
