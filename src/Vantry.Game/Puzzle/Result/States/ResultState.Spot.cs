/*
 * Plays the spot's gauge and goes on to SpotLevelup when the view reports the end. A skip changes
 * no state here, so the step still waits for that report.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>The spot's gauge.</summary>
    public sealed class Spot : StateBase
    {
        public Spot(StateBase previous)
            : base(previous) => Event.OnSpotAnimationFinished += OnFinished;

        public override void OnStart() => View.PlaySpotAnimation(ResultData);

        public override void OnSkipped() => View.SkipSpotAnimation(ResultData);

        protected override void OnFinished() => ChangeState<SpotLevelup>();

        protected override void OnLeave() => Event.OnSpotAnimationFinished -= OnFinished;
    }
}
