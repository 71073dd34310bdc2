/*
 * Builds one row for a bracket of ranks and fills it with the bracket's label, medal and rewards.
 * SetData derives the label from the first and last rank, lets RankMedal choose the images, and
 * leaves the rewards to SetItems. SetItems shows each reward twice: as an icon cloned into the
 * grid and as a piece of one line of text.
 */
using System.Globalization;
using System.Text;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A bracket of ranks and what each player in it receives when the season ends.</summary>
public sealed class WeeklyRankingRankRewardCell : Component
{
    public const float Height = 120;

    public static readonly Template<WeeklyRankingRankRewardCell> Template = new(() =>
        Compose<WeeklyRankingRankRewardCell>(cell =>
        {
            cell._bases = [RankMedal.Base(0), RankMedal.Base(1), RankMedal.Base(2)];
            cell._crowns = [RankMedal.Crown(0), RankMedal.Crown(1), RankMedal.Crown(2)];
            var rank = Row([.. cell._crowns, cell._rankPeriod = Heading()]).Gap(8).MinWidth(300);
            // The icon that serves as the pattern is itself a child of the grid, so SetItems has
            // to hide it once the clones are made.
            var grid = Grid(72, 72, cell._itemIconPrefab = ItemIcon(64)).Width(300).Aligned(Anchor.Left);
            var row = Row(rank, cell._itemIconsGrid = grid, cell._rewardsText = Body().FillWidth())
                .Padded(20, 10).Height(Height).FillWidth();
            return Stack([.. cell._bases, cell._baseNormal = RankMedal.Base(3), row]).Height(Height).FillWidth();
        }));

    [Authored]
    private Image[] _crowns = [];

    [Authored]
    private Label _rankPeriod = null!;

    [Authored]
    private Image[] _bases = [];

    [Authored]
    private Image _baseNormal = null!;

    [Authored]
    private Label _rewardsText = null!;

    [Authored]
    private GridLayout _itemIconsGrid = null!;

    [Authored]
    private ItemIconSprite _itemIconPrefab = null!;

    public void SetData(List<int> ranks, List<RewardItemData> itemDataList)
    {
        // The list must hold at least one rank, in order, because only its ends are read: 4, 5, 6
        // gives top 4 and last 6.
        var (top, last) = (ranks[0], ranks[^1]);
        // A bracket of one rank, such as 1 to 1, becomes the plain number. Otherwise the top is
        // filled in first and the last rank is then put into that result.
        var rank = top == last
            ? top.ToString(CultureInfo.InvariantCulture)
            : LocalizedString.Replace(
                LocalizedString.ReplaceWithKey("wr_rank_with_top_last", "top", top), "last", last);
        _rankPeriod.Text = LocalizedString.ReplaceWithKey("wr_rank_reward_period", "rank", rank);
        // The whole bracket takes the medal of its best rank, so ranks 2 to 3 look like rank 2.
        RankMedal.Show(top, _bases, _baseNormal, _crowns);
        SetItems(itemDataList);
    }

    public void SetItems(List<RewardItemData> itemDataList)
    {
        var text = new StringBuilder();
        foreach (var item in itemDataList)
        {
            var icon = _itemIconPrefab.CloneWithNode(_itemIconsGrid.Node);
            // Activated explicitly, so the clone shows whatever state the pattern icon is in.
            icon.Node.SetActive(true);
            icon.Replace(item.item_type_id, item.item_extra_type_id);
            text.Append(LocalizeUtil.GetItemName(item.item_type_id, item.item_extra_type_id))
                .Append(LocalizedString.ReplaceWithKey("wr_reward_amount_format", "amount", item.item_amount))
                .Append('\u3000');
        }

        _rewardsText.Text = text.ToString();
        _itemIconPrefab.Node.SetActive(false);
    }
}
