/*
 * Plays the presents like Present, but gives the view a condition that stays false until the
 * second message is closed. The normal end then leads to ResidentLevelup.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Holds the presents back until two messages of the tutorial have been read.</summary>
    public sealed class TutorialResultPresentState(StateBase previous, Template<TutorialPopup> popup)
        : Present(previous)
    {
        private const float PopupDelaySeconds = 1;

        private bool _isPopupFinished;

        public override void OnStart()
        {
            if (Receiver is not var (before, presentId))
            {
                ChangeState<DecoProgress>();
                return;
            }

            View.PlayPresentAnimationWithCallback(presentId, before, () => _isPopupFinished);
            // Closing the first message opens the second, and closing that sets the flag.
            After(PopupDelaySeconds, () => Open("tu_result_1", () => Open("tu_result_2", () => _isPopupFinished = true)));
        }

        /// <summary>
        /// Left empty, so that a skip cannot pass over the messages.
        /// </summary>
        public override void OnSkipped()
        {
        }

        private void Open(string key, Action onClosed) =>
            Push(popup, onClosed).Open(LocalizedString.Get(key));
    }
}
