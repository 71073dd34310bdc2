/*
 * Runs the tutorial steps that reward a challenge, play out waiting drops or build a spot. Each
 * handler ends by handing its row to OnNext, either at once or from a callback or routine after
 * its animation. User data is changed before any animation starts, so the show only presents what
 * is already recorded.
 */
namespace Vantry.Game;

// Steps that pay or build. Each may be run again after a restart, so none pays twice, and the map's drop credits
// every gem on the server before the player holds it.
public sealed partial class TutorialController
{
    private void CheckChallenge(TutorialData row)
    {
        var challengeId = row.action_id;
        // A cleared challenge, or an id missing from the table, pays nothing and the script simply
        // goes on.
        if (User.Challenge.IsCleared(challengeId) || MasterData.Instance.Challenge.ByID(challengeId) is not { } data)
        {
            OnNext(row);
            return;
        }

        var window = Push(_challengeClearPrefab);
        Then(window, () =>
        {
            // Reward and cleared mark are saved together before the animation. After a restart in
            // the middle of it, the guard above skips the window instead of adding the reward
            // again.
            User.DroppedItem.AddItem(data.reward_type, data.reward_id, data.reward_count);
            User.Challenge.Clear(challengeId);
            User.Save();
            StartRoutine(_mapPresenter.PlayDroppedItemAnimationWithBlockingIfNeeded(() => OnNext(row)));
        });
        window.Open(challengeId);
    }

    private void CheckDrop(TutorialData row)
    {
        if (User.DroppedItem.HasDroppedItems)
            StartRoutine(_mapPresenter.PlayDroppedItemAnimationWithBlockingIfNeeded(() => OnNext(row)));
        else
            OnNext(row);
    }

    private void BuildSpot(TutorialData row)
    {
        var spotId = row.action_id;
        // The row must name a spot that exists, as there is no fallback here. Materials and counts
        // are paired by position below, and Zip stops at the shorter list.
        var spot = MasterData.Instance.Spot.ByID(spotId)!;
        User.ResourceData.ConsumeCoin(spot.required_coin);
        foreach (var (id, count) in spot.required_material_id.Zip(spot.required_material_count))
            User.ConsumeItem(ItemType.BuildingMaterial, id, count);

        var isEncounter = spot.resident_id != 0 && !User.Resident.Exist(spot.resident_id);
        if (!User.SpotData.HasSpot(spotId))
            User.SpotData.AddSpot(spotId);
        if (isEncounter)
            User.Resident.AddResident(spot.resident_id, unlockDefaultcostume: true);

        StartRoutine(Build(row));
    }

    private IEnumerator<Wait> Build(TutorialData row)
    {
        // A building that is not on the map has nothing to show.
        if (Background.Spots.GetValueOrDefault(row.action_id) is { } spot)
        {
            // The scope ends with this block, before OnNext, so the next step does not start under
            // this one's touch block.
            using var blocking = new TouchBlockingScope();
            yield return Wait.For(ShowBuilding(spot));
        }

        OnNext(row);
    }

    private IEnumerator<Wait> ShowBuilding(MapSpot spot)
    {
        _mapView.MainUI.HideUI();
        var isCentered = false;
        // The callbacks only set flags, which the routine waits on. The spot is activated once the
        // camera has arrived, and the HUD stays hidden until the build effect has ended.
        Background.CenteringSpot(spot.SpotId, () => isCentered = true, zoom: true);
        yield return Wait.Until(() => isCentered);

        Background.UpdateSpotActivation(spot.SpotId, active: true);
        spot.PlayBuildAnimation();
        var isBuilt = false;
        Background.PlayBuildEffect(spot.Node.Position, () => isBuilt = true);
        yield return Wait.Until(() => isBuilt);
        _mapView.MainUI.ShowUI();
    }
}
