/*
 * Turns a tap on the town into an action. OnScreenTouched finds the colliders under the finger
 * and, outside the decoration editor, offers them one by one to Takes, until a spot, a production
 * facility, a resident or a decoration has taken the tap. A facility or resident with something
 * ready hands it over and saves. One that is not ready shows a countdown, which is kept in
 * _shownFacilityPopups and hidden at the next tap.
 */
namespace Vantry.Game;

// Each handler says whether it has taken the tap.
public sealed partial class MapPresenter
{
    private const float LevelUpPresentDelay = 0.6f;
    private const float PresentDelay = 1;

    private static bool OnSpotTouched(MapSpot? spot)
    {
        if (spot is null || !User.SpotData.HasSpot(spot.SpotId))
            return false;

        spot.PlayTapAnimation();
        Push(SpotDetail.Template).Open(spot.SpotId);
        return true;
    }

    private void OnScreenTouched(Vector2 screenPos)
    {
        // Comes first, so that the countdowns of the last tap are gone before this one can add its
        // own to the list.
        HideAllFacilityPopup();
        var hits = Physics.FindAllAt(MapCamera.ScreenToWorld(screenPos), Constant.LayerMask.MapClickable);
        if (_decoEditing)
        {
            SelectDecoArea(hits);
            return;
        }

        if (View.MainUI.IsHidden)
            View.ShowUI();
        if (hits.Count > 0)
            AudioManager.Instance.PlayTapSE();

        // A hit that nothing takes is only told of the click, and the next one gets its turn, so a
        // single tap can reach several objects.
        foreach (var hit in hits)
        {
            if (Takes(hit))
            {
                Event.OnMapSomethingClicked?.Invoke(hit);
                return;
            }

            hit.Find<MapClickable>()?.OnClicked(this);
        }
    }

    /// <summary>
    /// The handlers act as well as check, so their order is the priority, and those after the first
    /// true do not run. A tap on a popup's collider is led to its owner by id, as if the facility
    /// or resident itself had been hit.
    /// </summary>
    private bool Takes(Collider hit) =>
        OnSpotTouched(hit.Node.FindInParents<MapSpot>())
        || OnProductFacilityTouched(hit.Find<MapProductionFacilityPopupCollider>() is { } product
            ? Background.ProductionFacilities.GetValueOrDefault(product.ProductionFacilityId)
            : hit.Find<MapProductionFacility>())
        || OnResidentTouched(hit.Find<MapResidentPopupCollider>() is { } present
            ? Residents.GetResident(present.ResidentId)
            : hit.Find<MapResident>())
        || OnDecoAredTouched(hit.Find<DecoArea>(), touchInput: true);

    private void HideAllFacilityPopup()
    {
        foreach (var popup in _shownFacilityPopups)
            popup.HideCountdown();
        _shownFacilityPopups.Clear();
    }

    private bool OnProductFacilityTouched(MapProductionFacility? facility)
    {
        if (facility?.Popup is not { } popup
            || User.ProductionFacility.GetFacility(facility.FacilityId) is not { } state
            || Master.ProductionFacility.ByID(state.FacilityId) is not { } row)
        {
            return false;
        }

        facility.PlayTapAnimation();
        if (popup.ShowCountdownIfNeed())
        {
            _shownFacilityPopups.Add(popup);
            // A facility that only shows its countdown leaves the tap free, so whatever else lies
            // under the finger can still take it.
            return false;
        }

        // The collection time and the product go into the same save, before the drop is played.
        // Leaving during the animation therefore neither loses the product nor makes it ready a
        // second time.
        state.UpdateCollectedTick(GlobalTimer.Instance.Tick);
        User.DroppedItem.AddItem(row.produce_item_type, row.produce_item_id, row.produce_item_count);
        User.Save();
        popup.HideAllPopup();
        popup.StartProducing();
        StartRoutine(DroppedItemAnimationWithBlockingIfNeeded(facility.Node.Position));
        return true;
    }

    private bool OnResidentTouched(MapResident? resident)
    {
        if (resident is not { EnableAI: true } || User.Resident.GetResident(resident.ResidentId) is not { } state)
            return false;

        if (resident.Popup.ShowCountdownIfNeed())
            StandByCountdown(resident);
        else
            GivePresent(resident, state);
        return true;
    }

    private void StandByCountdown(MapResident resident)
    {
        resident.PlayTapAnimation();
        resident.Idle();
        // While this is off, OnResidentTouched ignores the resident, so a second countdown cannot
        // be started on top. The handler below turns it on again and then removes itself, so that
        // it runs once per countdown.
        resident.EnableAI = false;
        resident.Popup.OnHideProducingPopup = () =>
        {
            resident.Walk();
            resident.EnableAI = true;
            resident.Popup.OnHideProducingPopup = null;
        };
        _shownFacilityPopups.Add(resident.Popup);
    }

    private void GivePresent(MapResident resident, ObscuredResidentData state)
    {
        Sound.PlayTapResident();
        // Read before PassFreePresent, which may raise the level. At level 3 with a rise, the
        // effect fills the bar from the old progress to 1, and the window then announces 3 to 4.
        var (id, level) = (resident.ResidentId, state.FriendshipLevel);
        var before = state.CalcProgressToNextFriendshipLevel();
        var hasRisen = state.PassFreePresent(GlobalTimer.Instance.Tick);
        User.Log.MapResidentPresentCount.IncrementCount(id);
        User.Save();
        resident.Popup.UpdateVisivility();

        var presentId = Master.Resident.ByID(id)?.present_id ?? 0;
        var effect = MapResidentPresentEffect.Template.Instantiate(resident.Node.Parent);
        if (hasRisen)
        {
            StartRoutine(LevelUp());
            return;
        }

        // Listed so that CallBack can end it early when the resident is needed elsewhere. The
        // level-up effect is not listed; it plays under a touch block and is destroyed by its own
        // routine.
        _animationPresentPopups.Add(effect);
        effect.Show(resident, presentId, level, before, state.CalcProgressToNextFriendshipLevel(), PresentDelay, () =>
        {
            _animationPresentPopups.Remove(effect);
            effect.Node.Destroy();
            OpenChallengeClearIfNeeded(delay: 0);
        });

        IEnumerator<Wait> LevelUp()
        {
            using var blocking = new TouchBlockingScope();
            yield return Completion(done =>
                effect.Show(resident, presentId, level, before, 1, LevelUpPresentDelay, done));
            effect.Node.Destroy();
            Push(ResidentLevelUpWindow.Template).Show(id, level, level + 1);
        }
    }
}
