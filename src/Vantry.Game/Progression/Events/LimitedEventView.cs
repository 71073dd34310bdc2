using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// The tabs of the events hub beside the panel of the open one. The hub has no frame of its own: the panel's close
/// button and backdrop close it, and the tabs lie over that backdrop.
/// </summary>
public sealed class LimitedEventView : Window<LimitedEventEvent>
{
    /// <summary>Where the panels stand, clear of the tabs.</summary>
    public const float PanelOffsetX = 270;

    private static readonly AnimatorController s_animator = AnimatorController.Triggered(
        new AnimatorState("Show", new AnimationClip(new Track("", Animated.GroupAlpha, (0, 0), (0.2f, 1)))),
        new AnimatorState("Hide", new AnimationClip(new Track("", Animated.GroupAlpha, (0, 1), (0.2f, 0)))));

    public static readonly Template<LimitedEventView> Template = new(() =>
    {
        var root = FullCanvas().Having(new CanvasGroup { Alpha = 0 }).Having(new Animator { Controller = s_animator });
        var view = root.Node.Add<LimitedEventView>();
        var tabs = Column(
                view._dailyEventTab = LimitedEventTab.Build("ev_daily_tab", "Events/daily"),
                view._specialEventTab = LimitedEventTab.Build("ev_special_tab", "Events/special"),
                view._weeklyRankingTab = LimitedEventTab.Build("ev_ranking_tab", "Events/ranking"))
            .Gap(Theme.Gap).CenteredOn(Anchor.Left, x: 290, y: -40);
        return view.With(Area().Named("Panel").KeepNode(out view._viewContainer), tabs);
    });

    [Authored]
    private Node _viewContainer = null!;

    [Authored]
    private LimitedEventTab _specialEventTab = null!;

    [Authored]
    private LimitedEventTab _dailyEventTab = null!;

    [Authored]
    private LimitedEventTab _weeklyRankingTab = null!;

    private UIGroup? _detailView;
    private Window? _detailWindow;

    /// <summary>The panel that shows, if any.</summary>
    public UIGroup? DetailView => _detailView;

    /// <summary>Sets the times of the tabs; the ranking's shows only while a season runs.</summary>
    public void Show(long dailyEventTime, long specialEventTime, long weeklyRankingEventTime)
    {
        _dailyEventTab.SetRemainingTimme(dailyEventTime);
        _specialEventTab.SetRemainingTimme(specialEventTime);
        if (DateUtil.IsRankingHolding(UserRankingData.Instance.ranking_started_at))
            _weeklyRankingTab.SetRemainingTimme(weeklyRankingEventTime);
        else
            _weeklyRankingTab.SetText(LocalizedString.Get("wr_not_held"));
    }

    /// <summary>Says that no event is held today, and keeps the tab shut.</summary>
    public void SetNoDailyEvent() => _dailyEventTab.SetUnavailable(LocalizedString.Get("ev_no_daily_event"));

    public void SetEnableSpecialEventTab(bool enable) => _specialEventTab.Node.SetActive(enable);

    public void SetActiveTab(LimitedEventTabType activeTabType)
    {
        _dailyEventTab.SetActiveTab(activeTabType == LimitedEventTabType.Daily);
        _specialEventTab.SetActiveTab(activeTabType == LimitedEventTabType.Special);
        _weeklyRankingTab.SetActiveTab(activeTabType == LimitedEventTabType.Ranking);
    }

    public SpotDetail SetDetailView(Template<SpotDetail> template) => SetPanel(template);

    public LimitedEventDeco SetDecoView(Template<LimitedEventDeco> template) => SetPanel(template);

    public WeeklyRanking SetRankingView(Template<WeeklyRanking> template) => SetPanel(template);

    public void HideDetail() => _detailWindow?.Animator.Play(Constant.Animation.Hide);

    protected override void OnCreate()
    {
        OnPreHide += HideDetail;
        _dailyEventTab.TabButton.Clicked += () => Event.OnActiveDaily?.Invoke();
        _specialEventTab.TabButton.Clicked += () => Event.OnActiveSpecial?.Invoke();
        _weeklyRankingTab.TabButton.Clicked += () => Event.OnActiveRanking?.Invoke();
    }

    /// <summary>Puts a panel in place of the one that shows. It is not on any stack.</summary>
    private T SetPanel<T>(Template<T> template)
        where T : UIGroup
    {
        _detailView?.Node.Destroy();
        var panel = template.Instantiate(_viewContainer);
        (_detailView, _detailWindow) = (panel, panel.Node.GetInChildren<Window>());
        return panel;
    }
}
