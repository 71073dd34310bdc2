/*
 * Shows the displayed season of the Model: its header, the group's point bar and one row for each
 * player. ReloadView copies the model into the controls, and has to be called again after the
 * displayed season changes. The buttons change nothing in the model here; they raise OnSwitchLayer
 * or OnSwitchSeason on the event object found among the parents.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The page of the ranking itself: the group's points, its players, and the ways to the rewards.</summary>
public sealed class WeeklyRankingLayer : Component
{
    public static readonly Template<WeeklyRankingLayer> Template = new(() => Compose<WeeklyRankingLayer>(layer =>
    {
        var header = Stack(
                Heading("wr_current_season_header").KeepNode(out layer._currentSeasonHeader),
                Heading("wr_previous_season_header").KeepNode(out layer._previousSeasonHeader))
            .FillWidth();
        var buttons = Row(
            layer._pointRewardButton = SecondaryButton("wr_point_reward"),
            layer._rankRewardButton = SecondaryButton("wr_rank_reward"),
            Spacer(),
            layer._switchSeasonButton = SmallButton(Tone.Gold, layer._switchSeasonButtonText = Heading())
                .Named("SwitchSeason")).FillWidth();
        layer._scrollView = Scroller(Column().Gap(Theme.SmallGap)).FillHeight();
        var page = Column(
                Row(header, layer._rankingTipsButton = HelpButton().Named("Tips")).FillWidth(),
                layer._groupPoint = WeeklyRankingGroupPointLayer.Template.Build(),
                layer._scrollView,
                buttons)
            .Gap(Theme.SmallGap);

        layer._tips = TipsLayer.Over(BalloonBelowRight(Column(Body("wr_tips_body").Tinted(Theme.Ink).Width(640)))
            .Anchored(Anchor.TopRight, -8, -96));
        return Stack(page.Stretched(), layer._tips);
    }));

    [Authored]
    private Node _currentSeasonHeader = null!;

    [Authored]
    private Node _previousSeasonHeader = null!;

    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private WeeklyRankingGroupPointLayer _groupPoint = null!;

    [Authored]
    private Button _rankRewardButton = null!;

    [Authored]
    private Button _pointRewardButton = null!;

    [Authored]
    private Button _switchSeasonButton = null!;

    [Authored]
    private Label _switchSeasonButtonText = null!;

    [Authored]
    private Button _rankingTipsButton = null!;

    [Authored]
    private TipsLayer _tips = null!;

    /// <summary>
    /// Must be set before ReloadView or OnStart runs, as both read it without a null check.
    /// </summary>
    public WeeklyRankingModel Model { get; set; } = null!;

    /// <summary>
    /// Looked up on first use and then kept, so the layer must already sit below the event's node
    /// by then.
    /// </summary>
    private WeeklyRankingEvent Event => field ??= Node.GetInParents<WeeklyRankingEvent>();

    public void ReloadView()
    {
        var previous = Model.ShowsPreviousSeason;
        _currentSeasonHeader.SetActive(!previous);
        _previousSeasonHeader.SetActive(previous);
        // The button names the season it leads to, not the one on show: while the previous season
        // is displayed it reads "wr_current_season".
        _switchSeasonButtonText.Text = LocalizedString.Get(previous ? "wr_current_season" : "wr_previous_season");
        _groupPoint.ReloadData(Model.DisplayedSeason);

        var content = _scrollView.Content;
        // The old rows must go before the new ones are added, or the players of both seasons would
        // stand in one list.
        content.DestroyImmediateAllChildren();
        foreach (var player in Model.DisplayedSeason.UserRankDataList)
            WeeklyRankingRankCell.Template.Instantiate(content).SetData(player);
        // Back to the start of the list, since an offset from the former season means nothing for
        // the new rows.
        _scrollView.Offset = 0;
    }

    protected override void OnCreate()
    {
        _rankRewardButton.Clicked += () => SwitchTo(_rankRewardButton, LayerType.RankReward);
        _pointRewardButton.Clicked += () => SwitchTo(_pointRewardButton, LayerType.PointReward);
        _switchSeasonButton.Clicked += () => Event.OnSwitchSeason?.Invoke();
        _rankingTipsButton.Clicked += _tips.Show;
    }

    /// <summary>
    /// Without a running season there is no switch button, and the page stays on the previous
    /// season that the model starts with. This is decided once here, not on each reload.
    /// </summary>
    protected override void OnStart() => _switchSeasonButton.Node.SetActive(Model.IsRankingHolding);

    /// <summary>
    /// The button is put back to full size before the event goes out, so that it does not keep
    /// another scale while its page is switched away.
    /// </summary>
    private void SwitchTo(Button button, LayerType type)
    {
        button.Node.LocalScale = Vector2.One;
        Event.OnSwitchLayer?.Invoke(type);
    }
}
