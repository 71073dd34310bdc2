/*
 * Takes the player into an event stage: sees to the daily pass, records the spot and its resident,
 * then starts the puzzle. EnterDailyEvent goes straight to TransitionToEventStage if the spot's
 * token is active, and otherwise through a gem confirmation and SendApi, which ends in the same
 * method. MeetResident may put a window in between, and the start then runs as its callback.
 */
namespace Vantry.Game;

// The way into the stages of the daily and the limited events.
public sealed partial class SpotDetailPresenter
{
    private void EnterDailyEvent(StageData stage, DailyEventData dailyEvent)
    {
        // Checked before the gems, so a spot that is already open costs nothing more, even when no
        // gems are left.
        if (User.DailyEventToken.IsActive(stage.spot_id))
            TransitionToEventStage(stage);
        else if (User.HasEnoughItem(ItemType.Gem, 0, dailyEvent.required_gem))
            GlobalCanvas.OpenGemConfirm(() => StartRoutine(SendApi(stage, dailyEvent.required_gem)));
        else
            GlobalCanvas.UIStack.PushPrefab(GemShortage.Template).Open();
    }

    private IEnumerator<Wait> SendApi(StageData stage, int price)
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(
            ApiType.EventDailyOpen, new ApiRequestSchema.EventDailyOpenApi { virtual_currency_amount = price });
        yield return request.Send();

        if (!Accepts(request))
            yield break;

        var reply = request.DeserializeResponse<ApiResponseSchema.EventDailyOpenApi>();
        // Without a gem balance in the reply, no token is activated and nothing is saved.
        if (reply?.virtual_currency is not { } gems)
        {
            OpenConnectionErrorPopup();
            yield break;
        }

        User.DailyEventToken.ActivatePaidToken(stage.spot_id, reply.opened_at);
        // Runs before SetGems, so the free gems reported are those from before the new balance is
        // applied.
        ExternalSdk.Tracking.TrackGemUsage(
            VirtualCurrencyDecrementType.OpenDailyEvent, price, User.ResourceData.FreeGem);
        User.ResourceData.SetGems(gems);
        User.Save();

        // The download can still be declined, and then the popup must not ask for the price again.
        View.ShowPass(isHeld: true);
        TransitionToEventStage(stage);
    }

    private void TransitionToEventStage(StageData stage)
    {
        var spot = MasterData.Instance.Spot.ByID(stage.spot_id)!;
        var running = LimitedEventUtil.GetCurrentEvent();
        if (!User.SpotData.HasSpot(spot.id))
            User.SpotData.AddSpot(spot.id);

        // Resident id 0 means that nobody is met here. If the required level is 3, a stage of
        // level 2 starts at once, and one of level 3 goes through MeetResident.
        var meetsResident = spot is { resident_id: not 0, RewardsHintItems: false }
            && stage.level >= LimitedEventModel.RequiredSpotLevelForResidentEncount(spot, running);
        if (meetsResident)
            MeetResident(spot.resident_id, then: Start);
        else
            Start();

        void Start() => StartTransitionToPuzzle(stage, running?.id ?? 0, trackEvent: true);
    }

    /// <summary>A resident who came earlier, in another costume, brings the default one.</summary>
    private static void MeetResident(int residentId, Action then)
    {
        switch (User.Resident.GetResident(residentId))
        {
            case null:
                // Saved before the window opens, so the resident is already known on the next
                // visit.
                User.Resident.AddResident(residentId, unlockDefaultcostume: true);
                User.Save();
                var encounter = GlobalCanvas.UIStack.PushPrefab(MapResidentEncounterWindow.Template);
                encounter.OnPoppedFromStack += then;
                encounter.Show(residentId, costumeId: 0);
                break;

            case { HasDefaultCostume: false } resident:
                resident.HasDefaultCostume = true;
                User.Save();
                var offer = GlobalCanvas.UIStack.PushPrefab(MapResidentNewCostumeWindow.Template);
                // Either answer leads on to the puzzle; only putting the costume on changes the
                // current one.
                offer.OnOk = then;
                offer.OnPutOnCostume = costumeId =>
                {
                    resident.CurrentCostume = costumeId;
                    then();
                };
                offer.Show(residentId, costumeId: 0);
                break;

            default:
                then();
                break;
        }
    }
}
