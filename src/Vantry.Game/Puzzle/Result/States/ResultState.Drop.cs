/*
 * Shows the dropped items and goes on to Treasure, at once when the view reports the end, or after
 * a pause when skipped.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Lays out the dropped items.</summary>
    public sealed class Drop : StateBase
    {
        public Drop(StateBase previous)
            : base(previous) => Event.OnDroppedItemAnimationFinished += OnFinished;

        public override void OnStart()
        {
            // With no drops at all, Treasure is passed over too, and the player goes straight to
            // the OK button.
            if (Model.NoDropItemsAtAll)
                ChangeState<WaitingOk>();
            else
                View.PlayDropItemAnimation(ResultData);
        }

        public override void OnSkipped()
        {
            View.SkipDropItemAnimation(ResultData);
            ChangeStateWithWait<Treasure>();
        }

        protected override void OnFinished() => ChangeState<Treasure>();

        protected override void OnLeave() => Event.OnDroppedItemAnimationFinished -= OnFinished;
    }
}
