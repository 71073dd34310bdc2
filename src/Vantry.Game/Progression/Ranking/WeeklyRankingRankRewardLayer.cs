using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The page of the rewards by rank, one row for each bracket of ranks.</summary>
public sealed class WeeklyRankingRankRewardLayer : Component
{
    public static readonly Template<WeeklyRankingRankRewardLayer> Template = new(() =>
        Compose<WeeklyRankingRankRewardLayer>(layer => Column(
                Body("wr_rank_reward_header").FillWidth().KeepNode(out layer._headerText),
                layer._scrollView = Scroller(Column().Gap(Theme.SmallGap)).FillHeight(),
                Row(layer._weeklyRankingButton = SecondaryButton("wr_back_to_ranking")))
            .Gap(Theme.SmallGap)));

    [Authored]
    private Node _headerText = null!;

    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private Button _weeklyRankingButton = null!;

    public WeeklyRankingModel Model { get; set; } = null!;

    private WeeklyRankingEvent Event => field ??= Node.GetInParents<WeeklyRankingEvent>();

    public void ReloadView()
    {
        _headerText.SetActive(!Model.ShowsPreviousSeason);
        var content = _scrollView.Content;
        content.DestroyImmediateAllChildren();
        foreach (var (ranks, items) in Model.DisplayedSeason.RankRewardDataDict)
            WeeklyRankingRankRewardCell.Template.Instantiate(content).SetData(ranks, items);
        _scrollView.Offset = 0;
    }

    protected override void OnCreate() => _weeklyRankingButton.Clicked += () =>
    {
        _weeklyRankingButton.Node.LocalScale = Vector2.One;
        Event.OnSwitchLayer?.Invoke(LayerType.WeeklyRanking);
    };
}
