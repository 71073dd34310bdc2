/*
 * Starts the coin count and waits for the view's finished event, which alone leads on to Drop. A
 * skip only calls the view and changes no state itself.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>The count of the coins.</summary>
    public sealed class Coin : StateBase
    {
        public Coin(StateBase previous)
            : base(previous) => Event.OnCoinAnimationFinished += OnFinished;

        public override void OnStart() => View.PlayCoinAnimation(ResultData);

        public override void OnSkipped() => View.SkipCoinAnimation(ResultData);

        protected override void OnFinished() => ChangeState<Drop>();

        protected override void OnLeave() => Event.OnCoinAnimationFinished -= OnFinished;
    }
}
