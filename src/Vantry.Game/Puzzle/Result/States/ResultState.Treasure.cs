/*
 * Offers the treasure in a popup if a video is ready, and otherwise opens it without asking. Open
 * and Close only start the view's animation; its opened or closed event then leads to OnFinished,
 * which reports the share of opened treasures and goes on to WaitingOk.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Offers the treasure for a video. Only a refusal loses it, not a missing or failed video.</summary>
    public sealed class Treasure(StateBase previous) : StateBase(previous)
    {
        private readonly RewardMoviePlayer _moviePlayer = new();

        public override void OnStart()
        {
            // Leaves before the count is raised, so a result without a treasure does not lower the
            // percentage.
            if (!Model.HasTreasure)
            {
                ChangeState<WaitingOk>();
                return;
            }

            Event.OnTreasureOpened += OnFinished;
            Event.OnTreasureClosed += OnFinished;
            User.Log.DiscoveredTreasureCount++;
            if (_moviePlayer.IsPrepared)
                Offer();
            else
                Open();
        }

        protected override void OnFinished()
        {
            // Discovered was raised in OnStart, so a first treasure does not divide by zero. The
            // cast avoids integer division, and the fraction is cut off: 2 of 3 is reported as 66.
            var opened = (float)User.Log.OpenedTreasureCount / User.Log.DiscoveredTreasureCount;
            ExternalSdk.Tracking.TrackTresurePercentage((int)(opened * 100));
            ChangeState<WaitingOk>();
        }

        /// <summary>
        /// Also runs when OnStart left early; removing a handler that was never added does nothing.
        /// </summary>
        protected override void OnLeave()
        {
            Event.OnTreasureOpened -= OnFinished;
            Event.OnTreasureClosed -= OnFinished;
            _moviePlayer.Dispose();
        }

        private static void HideThen(ResultOpenTreasurePopup popup, Action next)
        {
            // The next step waits until the popup has left the stack, so the treasure's animation
            // does not start beneath it.
            popup.OnPoppedFromStack = next;
            popup.Hide();
        }

        private void Offer()
        {
            var offer = GlobalCanvas.UIStack.PushPrefab(ResultOpenTreasurePopup.Template);
            offer.OnDenial += popup => HideThen(popup, Close);
            offer.OnWatch += popup =>
            {
                // Further taps are ignored while the video plays.
                if (!_moviePlayer.IsPlaying())
                    _moviePlayer.PlayMovie(() => HideThen(popup, Open), () => HideThen(popup, Open));
            };
            offer.Show();
            View.SetSkipPanelEnabled(false);
        }

        private void Open()
        {
            // Counted first, so that the counts are saved together with the contents.
            User.Log.OpenedTreasureCount++;
            User.DailyChallenge.UpdateOpenTreasureProgress(ResultData);
            Model.OpenTreasure();
            ExternalSdk.Tracking.TrackTresure(opened: true);
            View.PlayOpenTreasureAnimation();
        }

        private void Close()
        {
            View.PlayCloseTreasureAnimation();
            ExternalSdk.Tracking.TrackTresure(opened: false);
        }
    }
}
