namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Gives what the level of an event's spot has earned: its hints, or its resident.</summary>
    public sealed class ResidentEncount(StateBase previous) : StateBase(previous)
    {
        private const int DefaultCostume = 0;

        public override void OnStart()
        {
            if (!TryEncounter())
                OnFinished();
        }

        protected override void OnFinished() => ChangeState<UserXp>();

        private bool TryEncounter()
        {
            var spot = MasterData.Instance.Spot.ByID(ResultData.SpotId);
            var limitedEvent = MasterData.Instance.LimitedEvent.Array.FirstOrDefault(row => row.spot_id == spot?.id);
            if (spot is not { type: SpotType.Limited } || limitedEvent is null)
                return false;

            var level = User.SpotData.GetProgress(spot.id).Level;
            return spot.RewardsHintItems
                ? TryRevealHints(spot, level)
                : level >= limitedEvent.resident_encount_spot_level && TryWelcome(spot.resident_id);
        }

        private bool TryRevealHints(SpotData spot, int level)
        {
            var ids = spot.HintItemsAt(level);
            var hints = User.UserHintItem;
            var secrets = ids.Select(id => hints.GetHintItem(id, isIconId: false))
                .Where(item => !item.UnlockedHint).ToList();
            if (secrets.Count == 0)
                return false;

            secrets.ForEach(item => item.SetHintUnlocked());
            User.Save();
            Push(MapHintItemEncounterWindow.Template, hints.cellTheSlideShowPrefab ? ExplainHints : OnFinished)
                .Show(spot.id, level, isSpotData: true);
            return true;
        }

        private void ExplainHints()
        {
            Push(SlideShowPresenter.Template, OnFinished).OnOpen();
            User.UserHintItem.cellTheSlideShowPrefab = false;
            User.Save();
        }

        private bool TryWelcome(int residentId)
        {
            var resident = User.Resident.GetResident(residentId);
            if (resident is null)
                After(WindowDelaySeconds, () => MoveIn(residentId));
            else if (resident.HasDefaultCostume)
                return false;
            else
                GiveDefaultCostume(resident);
            return true;
        }

        private void MoveIn(int residentId)
        {
            User.Resident.AddResident(residentId, unlockDefaultcostume: true);
            User.Save();
            Push(MapResidentEncounterWindow.Template, OnFinished).Show(residentId, DefaultCostume);
        }

        private void GiveDefaultCostume(ObscuredResidentData resident)
        {
            resident.HasDefaultCostume = true;
            User.Save();

            var window = GlobalCanvas.UIStack.PushPrefab(MapResidentNewCostumeWindow.Template);
            window.OnOk += OnFinished;
            window.OnPutOnCostume += costumeId =>
            {
                resident.CurrentCostume = costumeId;
                User.Save();
                OnFinished();
            };
            window.Show(resident.ResidentId, DefaultCostume);
        }
    }
}
