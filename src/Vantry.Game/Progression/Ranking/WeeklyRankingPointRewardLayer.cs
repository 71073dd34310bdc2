/*
 * Supplies the layout and the rows for the page of shared rewards, while the base class drives the
 * reload: it empties the list, calls FillRows with the displayed season, then scrolls to the top.
 * The template must fill the header, scroll view and back button that the base class reads.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The page of the rewards that the group earns together.</summary>
public sealed class WeeklyRankingPointRewardLayer : WeeklyRankingRewardLayer
{
    public static readonly Template<WeeklyRankingPointRewardLayer> Template = new(() =>
        Compose<WeeklyRankingPointRewardLayer>(layer => Column(
                Body("wr_point_reward_header").FillWidth().KeepNode(out layer._headerText),
                layer._groupPoint = WeeklyRankingGroupPointLayer.Template.Build(),
                layer._scrollView = Scroller(Column().Gap(Theme.SmallGap)).FillHeight(),
                Row(layer._weeklyRankingButton = SecondaryButton("wr_back_to_ranking")))
            .Gap(Theme.SmallGap)));

    [Authored]
    private WeeklyRankingGroupPointLayer _groupPoint = null!;

    private protected override void FillRows(RankingSeasonData season, RectNode content)
    {
        // The group-point section lies outside the scrolling list, so emptying the list leaves it
        // alone and it needs the season passed on here.
        _groupPoint.ReloadData(season);
        foreach (var reward in season.PointRewardDataList)
            WeeklyRankingPointRewardCell.Template.Instantiate(content).SetData(reward, season.GroupScore);
    }
}
