using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The page of the rewards that the group earns together.</summary>
public sealed class WeeklyRankingPointRewardLayer : Component
{
    public static readonly Template<WeeklyRankingPointRewardLayer> Template = new(() =>
        Compose<WeeklyRankingPointRewardLayer>(layer => Column(
                Body("wr_point_reward_header").FillWidth().KeepNode(out layer._headerText),
                layer._groupPoint = WeeklyRankingGroupPointLayer.Template.Build(),
                layer._scrollView = Scroller(Column().Gap(Theme.SmallGap)).FillHeight(),
                Row(layer._weeklyRankingButton = SecondaryButton("wr_back_to_ranking")))
            .Gap(Theme.SmallGap)));

    [Authored]
    private Node _headerText = null!;

    [Authored]
    private WeeklyRankingGroupPointLayer _groupPoint = null!;

    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private Button _weeklyRankingButton = null!;

    public WeeklyRankingModel Model { get; set; } = null!;

    private WeeklyRankingEvent Event => field ??= Node.GetInParents<WeeklyRankingEvent>();

    public void ReloadView()
    {
        var season = Model.DisplayedSeason;
        _headerText.SetActive(!Model.ShowsPreviousSeason);
        _groupPoint.ReloadData(season);

        var content = _scrollView.Content;
        content.DestroyImmediateAllChildren();
        foreach (var reward in season.PointRewardDataList)
            WeeklyRankingPointRewardCell.Template.Instantiate(content).SetData(reward, season.GroupScore);
        _scrollView.Offset = 0;
    }

    protected override void OnCreate() => _weeklyRankingButton.Clicked += () =>
    {
        _weeklyRankingButton.Node.LocalScale = Vector2.One;
        Event.OnSwitchLayer?.Invoke(LayerType.WeeklyRanking);
    };
}
