/*
 * Starts the opening and waits for its report. As the first state, it takes its parts directly
 * instead of from a previous state.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>The opening.</summary>
    public sealed class Show : StateBase
    {
        public Show(ResultModel model, ResultPresenter presenter, ResultView view, ResultEvent events)
            : base(model, presenter, view, events) => Event.OnShowAnimationFinished += OnFinished;

        public override void OnStart() => View.Show(ResultData);

        public override void OnSkipped()
        {
            View.SkipShow();
            // Takes the spot's gauge along, so the skip can jump over Spot to SpotLevelup.
            View.SkipSpotAnimation(ResultData);
            ChangeStateWithWait<SpotLevelup>();
        }

        protected override void OnFinished() =>
            ChangeState(ResultData.NoSpotLevel ? typeof(SpotLevelup) : typeof(Spot));

        protected override void OnLeave() => Event.OnShowAnimationFinished -= OnFinished;
    }
}
