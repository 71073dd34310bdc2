using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The page of the ranking itself: the group's points, its players, and the ways to the rewards.</summary>
public sealed class WeeklyRankingLayer : Component
{
    private static readonly AnimatorController s_tipsAnimator = AnimatorController.Triggered(
        new AnimatorState("Idle"),
        new AnimatorState(TipsMotion.ShowState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.1f, 1)),
            new Track("", Animated.Scale, (0, 0.6f), (0.22f, 1, Ease.BackOut)))),
        new AnimatorState(TipsMotion.HideState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 1), (0.12f, 0)),
            new Track("", Animated.Scale, (0, 1), (0.12f, 0.8f)))));

    public static readonly Template<WeeklyRankingLayer> Template = new(() => Compose<WeeklyRankingLayer>(layer =>
    {
        var header = Stack(
                Heading("wr_current_season_header").KeepNode(out layer._currentSeasonHeader),
                Heading("wr_previous_season_header").KeepNode(out layer._previousSeasonHeader))
            .FillWidth();
        var tips = Balloon(Column(Body("wr_tips_body").Tinted(Theme.Ink).Width(640)))
            .CenteredOn(Anchor.TopRight, -360, -120).Having(new CanvasGroup { Alpha = 0 })
            .Having(new Animator { Controller = s_tipsAnimator });
        layer._tipsAnimator = tips.Get<Animator>();
        layer._tipsBlocker = PointerCatcher().Node.Add<TouchBlocker>();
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

        // The tips lie over the whole page, and a tap anywhere on it puts them away.
        var tipsRoot = Area().Named("TipsRoot").Hidden().KeepNode(out layer._tipsRoot);
        tipsRoot.Node.AddChild(layer._tipsBlocker.Node);
        tipsRoot.Node.AddChild(tips.Node);
        return Stack(page.Stretched(), tipsRoot);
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
    private Node _tipsRoot = null!;

    [Authored]
    private TouchBlocker _tipsBlocker = null!;

    [Authored]
    private Animator _tipsAnimator = null!;

    public WeeklyRankingModel Model { get; set; } = null!;

    private WeeklyRankingEvent Event => field ??= Node.GetInParents<WeeklyRankingEvent>();

    public void ReloadView()
    {
        var previous = Model.ShowsPreviousSeason;
        _currentSeasonHeader.SetActive(!previous);
        _previousSeasonHeader.SetActive(previous);
        _switchSeasonButtonText.Text = LocalizedString.Get(previous ? "wr_current_season" : "wr_previous_season");
        _groupPoint.ReloadData(Model.DisplayedSeason);

        var content = _scrollView.Content;
        content.DestroyImmediateAllChildren();
        foreach (var player in Model.DisplayedSeason.UserRankDataList)
            WeeklyRankingRankCell.Template.Instantiate(content).SetData(player);
        _scrollView.Offset = 0;
    }

    protected override void OnCreate()
    {
        _rankRewardButton.Clicked += () => SwitchTo(_rankRewardButton, LayerType.RankReward);
        _pointRewardButton.Clicked += () => SwitchTo(_pointRewardButton, LayerType.PointReward);
        _switchSeasonButton.Clicked += () => Event.OnSwitchSeason?.Invoke();
        _rankingTipsButton.Clicked += ShowTips;
        _tipsBlocker.OnClicked = HideTips;
    }

    protected override void OnStart() => _switchSeasonButton.Node.SetActive(Model.IsRankingHolding);

    private void SwitchTo(Button button, LayerType type)
    {
        button.Node.LocalScale = Vector2.One;
        Event.OnSwitchLayer?.Invoke(type);
    }

    private void ShowTips() => TipsMotion.Show(_tipsRoot, _tipsAnimator);

    private void HideTips() => TipsMotion.Hide(_rankingTipsButton, _tipsRoot, _tipsAnimator);
}
