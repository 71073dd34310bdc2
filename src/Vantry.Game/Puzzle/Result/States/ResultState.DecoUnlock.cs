/*
 * Removes the front decoration from the model, opens a window if it went from locked to unlocked,
 * and then picks DecoProgress for the next one or Hide for the end.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Presents the decoration, if its tickets have just unlocked it.</summary>
    public sealed class DecoUnlock(StateBase previous) : StateBase(previous)
    {
        public override void OnStart()
        {
            var before = Model.DecoBeforeProgress;
            // Popped only after it is read, and before any way out, because OnFinished judges by
            // what is now at the front.
            Model.PopFrontOfDecoBeforeProgress();
            if (before is not { Unlocked: false } || !User.DecoData.Unlocked(before.DecoId))
            {
                OnFinished();
                return;
            }

            if (User.DecoData.IsTutorial(DecoTutorialProgress.FirstTicket))
            {
                User.DecoData.TutorialNext();
                User.Save();
            }

            After(WindowDelaySeconds, () => Push(MapDecoUnlockWindow.Template, OnFinished).Show(before.DecoId));
        }

        protected override void OnFinished()
        {
            if (Model.DecoBeforeProgress is null)
                ChangeStateWithWait<Hide>();
            else
                ChangeStateWithWait<DecoProgress>();
        }
    }
}
