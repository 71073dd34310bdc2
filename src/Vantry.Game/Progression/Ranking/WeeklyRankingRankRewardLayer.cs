/*
 * Supplies the layout and the rows for the page of rewards by rank, while the base class empties
 * the list, calls FillRows and scrolls to the top.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The page of the rewards by rank, one row for each bracket of ranks.</summary>
public sealed class WeeklyRankingRankRewardLayer : WeeklyRankingRewardLayer
{
    public static readonly Template<WeeklyRankingRankRewardLayer> Template = new(() =>
        Compose<WeeklyRankingRankRewardLayer>(layer => Column(
                Body("wr_rank_reward_header").FillWidth().KeepNode(out layer._headerText),
                layer._scrollView = Scroller(Column().Gap(Theme.SmallGap)).FillHeight(),
                Row(layer._weeklyRankingButton = SecondaryButton("wr_back_to_ranking")))
            .Gap(Theme.SmallGap)));

    private protected override void FillRows(RankingSeasonData season, RectNode content)
    {
        // Each key is a bracket's list of ranks and each value its rewards. Rows appear in the
        // order in which the dictionary yields them, as nothing is sorted here.
        foreach (var (ranks, items) in season.RankRewardDataDict)
            WeeklyRankingRankRewardCell.Template.Instantiate(content).SetData(ranks, items);
    }
}
