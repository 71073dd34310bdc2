/*
 * Runs the events hub. Open shows the view and starts the SendApi routine, whose handle then holds
 * the tab handlers back while it runs. Each handler asks CanSwitch for the model, records the new
 * tab both in the model and in the static SpotDetailView.IsSpecial, and lets a helper put the
 * matching panel into the view. OpenFirstPanel takes the tab already stored in the model instead,
 * and plays the panel's show animation. The panels get OnBack as their way to close the hub.
 */
namespace Vantry.Game;

/// <summary>Opens the hub's panels as its tabs are pressed, after it has heard from the server.</summary>
public sealed partial class LimitedEventPresenter : Presenter<LimitedEventView, LimitedEventEvent>
{
    private LimitedEventModel? _model;
    /// <summary>
    /// Null until Open has run; CanSwitch reads it to turn tab presses away during the request.
    /// </summary>
    private Routine? _connecRoutine;

    /// <summary>The model once the server has answered; none before.</summary>
    public LimitedEventModel? Model => _model;

    public void Open()
    {
        View.Show(0, 0, 0);
        // Decided from LimitedEventUtil alone, so the tab appears or goes without waiting for the
        // request.
        View.SetEnableSpecialEventTab(LimitedEventUtil.GetCurrentEvent() is not null);
        _connecRoutine = StartRoutine(SendApi());
    }

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnActiveDaily += OnActiveDaily;
        Event.OnActiveSpecial += OnActiveSpecial;
        Event.OnActiveRanking += OnActiveRanking;
    }

    private void OnBack()
    {
        // The flag is static and outlives this hub, so without the reset a Special or Ranking
        // value would stay after closing.
        SpotDetailView.IsSpecial = LimitedEventTabType.Daily;
        View.Hide(forceHide: true);
    }

    private void OnActiveDaily()
    {
        // The pattern fails both for a null model and for a spot id of 0, and the press then
        // leaves the open tab and panel as they were.
        if (CanSwitch() is not { DailyEventSpotId: not 0 } model)
            return;

        model.ActiveTab = LimitedEventTabType.Daily;
        SpotDetailView.IsSpecial = LimitedEventTabType.Daily;
        OpenEventSpot(model.DailyEventSpotId, showAnimation: false);
    }

    private void OnActiveSpecial()
    {
        if (CanSwitch() is not { LimitedEventType: not LimitedEventType.None } model)
            return;

        model.ActiveTab = LimitedEventTabType.Special;
        SpotDetailView.IsSpecial = LimitedEventTabType.Special;
        OpenSpecial(model, showAnimation: false);
    }

    private void OnActiveRanking()
    {
        if (CanSwitch() is not { } model)
            return;

        model.ActiveTab = LimitedEventTabType.Ranking;
        SpotDetailView.IsSpecial = LimitedEventTabType.Ranking;
        OpenRanking(model, showAnimation: false);
    }

    /// <summary>The model, unless a request is still running or none has been answered.</summary>
    private LimitedEventModel? CanSwitch() => _connecRoutine is { IsRunning: true } ? null : _model;

    private void OpenFirstPanel(LimitedEventModel model)
    {
        SpotDetailView.IsSpecial = model.ActiveTab;
        // Ranking has no case of its own: it goes to the default branch, as would a value outside
        // the enum.
        switch (model.ActiveTab)
        {
            case LimitedEventTabType.Daily:
                OpenEventSpot(model.DailyEventSpotId, showAnimation: true);
                break;
            case LimitedEventTabType.Special:
                OpenSpecial(model, showAnimation: true);
                break;
            default:
                OpenRanking(model, showAnimation: true);
                break;
        }
    }

    private void OpenSpecial(LimitedEventModel model, bool showAnimation)
    {
        if (model.LimitedEventType == LimitedEventType.Spot)
            OpenEventSpot(model.LimitedEventSpotId, showAnimation);
        else
            OpenEventDeco(model.LimitedEventId, showAnimation);
    }

    private void OpenEventSpot(int spotId, bool showAnimation)
    {
        // Serves the Daily and the Special tab alike, so the tab comes from the model: callers
        // must have set ActiveTab, and _model must not be null.
        View.SetActiveTab(_model!.ActiveTab);
        View.SetDetailView(SpotDetail.Template).Presenter
            .OpenAsChild(spotId, OnBack, showAnimation, LimitedEventView.PanelOffsetX);
    }

    private void OpenEventDeco(int eventId, bool showAnimation)
    {
        View.SetActiveTab(_model!.ActiveTab);
        View.SetDecoView(LimitedEventDeco.Template)
            .OpenAsChild(eventId, OnBack, showAnimation, LimitedEventView.PanelOffsetX);
    }

    private void OpenRanking(LimitedEventModel model, bool showAnimation)
    {
        View.SetActiveTab(LimitedEventTabType.Ranking);
        View.SetRankingView(WeeklyRanking.Template)
            .OpenAsChild(model.RankingApiResponse, OnBack, showAnimation, LimitedEventView.PanelOffsetX);
    }
}
