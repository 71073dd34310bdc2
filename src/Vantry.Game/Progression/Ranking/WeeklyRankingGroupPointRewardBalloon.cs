/*
 * Shows one reward's icon and amount, with a tick that depends on the group's score. SetData
 * writes all three parts on each call, so the same balloon can be filled again for another season.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A reward over the group's point bar, marked once the group has earned it.</summary>
public sealed class WeeklyRankingGroupPointRewardBalloon : Component
{
    public static readonly Template<WeeklyRankingGroupPointRewardBalloon> Template = new(() =>
        Compose<WeeklyRankingGroupPointRewardBalloon>(balloon => Stack(
            Balloon(Column(balloon._itemIcon = ItemIcon(52), balloon._itemAmount = Caption().Tinted(Theme.Ink))
                .Gap(0)).Padded(6, 4).Size(104, 96),
            balloon._getIcon = Tick(44).CenteredOn(Anchor.TopRight, -6, -6).Named("Got"))));

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private Label _itemAmount = null!;

    [Authored]
    private Image _getIcon = null!;

    public void SetData(PointRewardData data, int groupScore)
    {
        _itemIcon.Replace(data.ItemData.item_type_id, data.ItemData.item_extra_type_id);
        var amount = data.ItemData.item_amount;
        _itemAmount.Text = LocalizedString.ReplaceWithKey("wr_reward_amount_format", "amount", amount);
        // Reaching the requirement exactly counts: with 500 required, a score of 499 hides the
        // tick and 500 shows it.
        _getIcon.Node.SetActive(groupScore >= data.required_score);
    }
}
