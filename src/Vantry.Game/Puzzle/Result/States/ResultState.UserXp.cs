/*
 * Runs the experience gauge and passes to UserLevelup once the view reports that it has finished.
 * Skipping calls the view alone, and the same report moves the step on.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>The experience gauge.</summary>
    public sealed class UserXp : StateBase
    {
        public UserXp(StateBase previous)
            : base(previous) => Event.OnXpAnimationFinished += OnFinished;

        public override void OnStart() => View.PlayXpAnimation(ResultData);

        public override void OnSkipped() => View.SkipXpAnimation(ResultData);

        protected override void OnFinished() => ChangeState<UserLevelup>();

        protected override void OnLeave() => Event.OnXpAnimationFinished -= OnFinished;
    }
}
