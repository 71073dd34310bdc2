/*
 * Plays the flight of the presents to the resident that the model recorded, then hands over to
 * ResidentLevelup. Without a receiver it goes to DecoProgress instead, as ResidentLevelup needs
 * that record. TutorialResultPresentState builds on it.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Flies the presents to the resident who got them, if any did.</summary>
    public class Present : StateBase
    {
        public Present(StateBase previous)
            : base(previous) => Event.OnPresentAnimationFinished += OnFinished;

        /// <summary>The resident as it was before, and the present that it likes.</summary>
        protected (ObscuredResidentData Before, int PresentId)? Receiver =>
            Model.ResidentBeforePresent is { } before && MasterData.Instance.Resident.ByID(before.ResidentId) is { } row
                ? (before, row.present_id)
                : null;

        public override void OnStart()
        {
            if (Receiver is not var (before, presentId))
            {
                ChangeState<DecoProgress>();
                return;
            }

            // WaitingOk has switched the panel off, so a skip needs it on again here.
            View.SetSkipPanelEnabled(true);
            View.PlayPresentAnimation(presentId, Model.IsTreasureOpened, before);
        }

        public override void OnSkipped()
        {
            // Relies on OnStart having left the state when there is no receiver; Value would throw
            // on null.
            var (before, presentId) = Receiver!.Value;
            // The model holds the resident from before the presents, the user data as it is now.
            var after = User.Resident.GetResident(before.ResidentId)!;
            View.SkipPresentAnimation(before, after, presentId, Model.IsTreasureOpened);
            ChangeStateWithWait<ResidentLevelup>();
        }

        protected override void OnFinished() => ChangeState<ResidentLevelup>();

        protected override void OnLeave()
        {
            Event.OnPresentAnimationFinished -= OnFinished;
            View.SetSkipPanelEnabled(false);
        }
    }
}
