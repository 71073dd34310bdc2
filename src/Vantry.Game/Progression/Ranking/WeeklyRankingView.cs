/*
 * Shows one ranking model on three stacked pages, of which one is active at a time. Show hands the
 * same model to the pages, selects the ranking page and reloads everything; after that, the pages
 * ask for another page or season through the shared event. Every change of season follows the same
 * path: set the model's DisplayMode, reload, then go back to the ranking page. Leaving the window
 * is passed on through OnBack, whose handler is set by the presenter.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One season of the ranking group on three pages: the ranking, the group's rewards, the rank rewards.</summary>
public sealed class WeeklyRankingView : Window<WeeklyRankingEvent>
{
    public const float Width = 1240;

    public static readonly Template<WeeklyRankingView> Template = new(() => Overlay<WeeklyRankingView>(view =>
    {
        var rank = Row(view._rankPrefix = Body(), view._currentRank = Display().Tinted(Theme.Coral).Named("CurrentRank"))
            .Gap(12);
        var pages = Stack(
            view._weeklyRankingLayer = WeeklyRankingLayer.Template.Build().Stretched(),
            view._pointRewardLayer = WeeklyRankingPointRewardLayer.Template.Build().Stretched(),
            view._rankRewardLayer = WeeklyRankingRankRewardLayer.Template.Build().Stretched());
        return Panel(Column(
                Ribbon(view._title = Headline()),
                rank,
                pages.Height(640).FillWidth(),
                view._closeButton = CloseButton()))
            .Width(Width).Anchored(Anchor.Center, y: -80).KeepRect(out view._popup);
    }).ShownOnArrival());

    [Authored]
    private RectNode _popup = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _currentRank = null!;

    [Authored]
    private Label _rankPrefix = null!;

    [Authored]
    private WeeklyRankingLayer _weeklyRankingLayer = null!;

    [Authored]
    private WeeklyRankingPointRewardLayer _pointRewardLayer = null!;

    [Authored]
    private WeeklyRankingRankRewardLayer _rankRewardLayer = null!;

    /// <summary>
    /// Null until Show is called. SetActiveLayer, ReloadView and the closing logic all read it, so
    /// Show has to come first.
    /// </summary>
    private WeeklyRankingModel _model = null!;

    public LayerType ActiveLayer { get; private set; }

    public void Show(WeeklyRankingModel model, bool skipAnimation)
    {
        // The view and its pages share one model object, so a change of its DisplayMode reaches
        // them all at the next reload.
        _model = _weeklyRankingLayer.Model = _pointRewardLayer.Model = _rankRewardLayer.Model = model;
        if (skipAnimation)
            this.SkipShow();
        SetActiveLayer(LayerType.WeeklyRanking);
        ReloadView();
    }

    /// <summary>
    /// Replaces only the horizontal position; the vertical offset of -80 from the template stays.
    /// </summary>
    public void SetPopupOffset(float offsetX) => _popup.AnchoredPosition = _popup.AnchoredPosition with { X = offsetX };

    public void SetActiveLayer(LayerType type)
    {
        ActiveLayer = type;
        _weeklyRankingLayer.Node.SetActive(type == LayerType.WeeklyRanking);
        _pointRewardLayer.Node.SetActive(type == LayerType.PointReward);
        _rankRewardLayer.Node.SetActive(type == LayerType.RankReward);
        var previous = _model.ShowsPreviousSeason;
        // The title depends on the season as well as the page, so this method must run again after
        // DisplayMode changes, even if the page stays the same.
        _title.Text = LocalizedString.Get(type switch
        {
            LayerType.PointReward => previous ? "wr_previous_point_reward" : "wr_point_reward",
            LayerType.RankReward => previous ? "wr_previous_rank_reward" : "wr_rank_reward",
            _ => previous ? "wr_previous_season" : "wr_weekly_ranking",
        });
    }

    public void ReloadView()
    {
        // Hidden pages are reloaded too. That is why SetActiveLayer can switch between them by
        // toggling nodes, without loading anything.
        _weeklyRankingLayer.ReloadView();
        _pointRewardLayer.ReloadView();
        _rankRewardLayer.ReloadView();
        _currentRank.SetNumber(_model.DisplayedSeason.PlayerRank);
        _rankPrefix.Text = LocalizedString.Get(_model.ShowsPreviousSeason ? "wr_previous_rank" : "wr_current_rank");
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += OnClose;
        // A tap beside the window goes straight to OnBack, without the step back to the current
        // season that the close button may take.
        Node.GetInChildren<TouchBlocker>().OnClicked += () => Event.OnBack?.Invoke();
        Event.OnSwitchLayer += SetActiveLayer;
        Event.OnSwitchSeason += OnSwitchSeason;
    }

    /// <summary>While the ranking runs, closing the previous season goes back to the current one.</summary>
    private void OnClose()
    {
        // Both conditions are needed: with the previous season shown but no ranking running, the
        // close button leaves the window.
        if (_model.ShowsPreviousSeason && _model.IsRankingHolding)
        {
            // Must be set before the two calls below, since both read it to choose the rows, the
            // rank prefix and the title.
            _model.DisplayMode = DisplayMode.CurrentSeason;
            ReloadView();
            SetActiveLayer(LayerType.WeeklyRanking);
        }
        else
        {
            Event.OnBack?.Invoke();
        }
    }

    private void OnSwitchSeason()
    {
        // Flips between the two seasons: previous becomes current, and anything else becomes
        // previous.
        _model.DisplayMode = _model.ShowsPreviousSeason ? DisplayMode.CurrentSeason : DisplayMode.PreviousSeason;
        ReloadView();
        SetActiveLayer(LayerType.WeeklyRanking);
    }
}
