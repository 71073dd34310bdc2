/*
 * Opens the window that suits the encounter found in the model and goes on to UserXp when the
 * player is done with it, or at once if there is no encounter. Hints may be followed by a slide
 * show.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Presents what the level of an event's spot has earned: its hints, or its resident.</summary>
    public sealed class ResidentEncount(StateBase previous) : StateBase(previous)
    {
        private const int DefaultCostume = 0;

        /// <summary>
        /// Looked up on each read, and only by the resident and costume cases. The spot must be in
        /// the master data.
        /// </summary>
        private int ResidentId => MasterData.Instance.Spot.ByID(ResultData.SpotId)!.resident_id;

        public override void OnStart()
        {
            switch (Model.Encounter)
            {
                case ResultEncounter.Hints:
                    ShowHints();
                    break;
                case ResultEncounter.Resident:
                    After(WindowDelaySeconds, ShowResident);
                    break;
                case ResultEncounter.DefaultCostume:
                    OfferDefaultCostume();
                    break;
                default:
                    OnFinished();
                    break;
            }
        }

        protected override void OnFinished() => ChangeState<UserXp>();

        /// <summary>
        /// The flag is read as the window is pushed: while it is set, the slide show follows the
        /// hints, otherwise the state ends with them.
        /// </summary>
        private void ShowHints() =>
            Push(MapHintItemEncounterWindow.Template, User.UserHintItem.cellTheSlideShowPrefab ? Explain : OnFinished)
                .Show(ResultData.SpotId, User.SpotData.GetProgress(ResultData.SpotId).Level, isSpotData: true);

        private void Explain()
        {
            Push(SlideShowPresenter.Template, OnFinished).OnOpen();
            // Cleared and saved as soon as the show opens, so the next hints come without it.
            User.UserHintItem.cellTheSlideShowPrefab = false;
            User.Save();
        }

        private void ShowResident() =>
            Push(MapResidentEncounterWindow.Template, OnFinished).Show(ResidentId, DefaultCostume);

        private void OfferDefaultCostume()
        {
            // Pushed without the Push helper, because here the player's answer moves the state on,
            // not the window's leaving the stack.
            var window = GlobalCanvas.UIStack.PushPrefab(MapResidentNewCostumeWindow.Template);
            window.OnOk += OnFinished;
            window.OnPutOnCostume += costumeId =>
            {
                User.Resident.GetResident(ResidentId)!.CurrentCostume = costumeId;
                User.Save();
                OnFinished();
            };
            window.Show(ResidentId, DefaultCostume);
        }
    }
}
