/*
 * Opens the result of a won play and drives its states. Open builds the model, saves the winnings,
 * and only then starts the first state, so the states animate something that is already in the
 * save. Each state gets the model, this presenter, the view and its events, and ChangeState swaps
 * one for the next. Server reports run as routines beside the states and do not hold them up.
 */
namespace Vantry.Game;

/// <summary>Applies a won play, then runs the steps of <see cref="ResultState"/> one after another.</summary>
public class ResultPresenter : Presenter<ResultView, ResultEvent>
{
    private ResultState.StateBase? _state;

    public ResultState.IStateFactory StateFactory { get; private set; } = null!;

    protected ResultModel Model { get; private set; } = null!;

    public void Open(PuzzleResultData resultData)
    {
        Model = new ResultModel(resultData);
        Model.ApplyResultToUserData();
        StateFactory = CreateStateFactory();
        ChangeState(new ResultState.Show(Model, this, View, Event));
        if (UserData.IsTutorialFinished)
            StartRoutine(ReportRanking());
    }

    /// <summary>
    /// The old state is disposed before the new one starts, so the two do not overlap. The field is
    /// set before OnStart, so a skip or a further change made from within OnStart already finds the
    /// new state.
    /// </summary>
    public void ChangeState(ResultState.StateBase nextState)
    {
        _state?.Dispose();
        _state = nextState;
        nextState.OnStart();
    }

    /// <summary>Tells the server the player's new level.</summary>
    public void OnLevelUp() => StartRoutine(UpdateProfile());

    /// <summary>
    /// Lets a subclass supply other states. Open calls it once Model is set and applied, but
    /// creates the first state, Show, itself.
    /// </summary>
    protected virtual ResultState.IStateFactory CreateStateFactory() => new ResultState.DefaultStateFactory();

    protected override void OnCreate() => Event.OnSkip += OnSkip;

    protected override void OnDestroy() => _state?.Dispose();

    // A failure is not worth spoiling the celebration for: the next level brings the next attempt.
    private static IEnumerator<Wait> UpdateProfile()
    {
        using var connecting = new ConnectingScope();
        using var request =
            ApiRequest.Create(ApiType.UpdateProfile, new ApiRequestSchema.UpdateProfileApi(UserData.Instance));
        yield return request.Send();
    }

    /// <summary>
    /// Before Open there is no state, and a skip does nothing.
    /// </summary>
    private void OnSkip() => _state?.OnSkipped();

    private IEnumerator<Wait> ReportRanking()
    {
        if (!UserRankingData.Exist() || !DateUtil.IsRankingHolding(UserRankingData.Instance.ranking_started_at))
            yield break;

        using var connecting = new ConnectingScope();
        var report = new ApiRequestSchema.UpdateRankingApi { score = Model.ResultData.DiscoveredItemCount };
        using var request = ApiRequest.Create(ApiType.UpdateRanking, report);
        yield return request.Send();
        // Unlike UpdateProfile, a failure here is shown to the player.
        if (!request.IsSuccess)
            OpenApiErrorPopup(request);
    }
}
