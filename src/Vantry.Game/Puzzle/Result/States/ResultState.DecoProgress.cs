/*
 * Takes the decoration that the model has at the front, has the view fly its tickets, and goes on
 * to DecoUnlock. That state removes the entry and comes back here while another is left.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Flies the tickets to the next decoration that got some, or ends the result.</summary>
    public sealed class DecoProgress : StateBase
    {
        public DecoProgress(StateBase previous)
            : base(previous) => Event.OnDecoProgressAnimationFinished += OnFinished;

        public override void OnStart()
        {
            // An entry whose data is not found ends the result just as an empty list does, so
            // those behind it are not shown either.
            if (Model.DecoBeforeProgress is not { } before || before.GetData() is not { } row)
            {
                ChangeState<Hide>();
                return;
            }

            // The first ticket comes with an explanation, which cannot be skipped.
            View.SetSkipPanelEnabled(!User.DecoData.IsTutorial(DecoTutorialProgress.NotStart));
            View.PlayDecoAnimation(row.required_ticket_id, Model.IsTreasureOpened, before);
        }

        public override void OnSkipped()
        {
            var before = Model.DecoBeforeProgress!;
            var after = User.DecoData.GetDeco(before.DecoId);
            View.SkipDecoAnimation(before.GetData()!.required_ticket_id, before, after, Model.IsTreasureOpened);
            ChangeStateWithWait<DecoUnlock>();
        }

        protected override void OnFinished() => ChangeState<DecoUnlock>();

        /// <summary>
        /// Switches the skip panel off as well, since DecoUnlock does not set it.
        /// </summary>
        protected override void OnLeave()
        {
            Event.OnDecoProgressAnimationFinished -= OnFinished;
            View.SetSkipPanelEnabled(false);
        }
    }
}
