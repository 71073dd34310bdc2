/*
 * Carries out the building of a spot or a production facility. OnBuildSpot and
 * OnBuildProductionFacility pay, record the result in the user data and save, then start a routine
 * that blocks touches while Construct centres the map, lets a builder work and reveals the
 * building. Afterwards a spot may introduce its resident, offer a costume or ask for a review;
 * failing these, and after a production facility, the challenge chain is tried.
 */
namespace Vantry.Game;

// A build is paid for and saved before anything is shown, so the animation can be cut short anywhere.
public sealed partial class MapPresenter
{
    private const float IntroductionDelay = 0.7f;

    /// <summary>
    /// Returns true when it opened the review popup, which tells BuildSpot not to start the
    /// challenge chain.
    /// </summary>
    private static bool OpenBuildingSpotRelatedWindow(int spotId)
    {
        var asksForReview = spotId == Master.Constant.review_spot_id;
        if (asksForReview)
            GlobalCanvas.OpenReviewPopup();
        return asksForReview;
    }

    private void OnBuildSpot(int spotId)
    {
        // The row is checked first, so no payment is tried for an unknown id.
        if (Master.Spot.ByID(spotId) is not { } row
            || !User.TryPayForBuilding(row.required_coin, row.required_material_id, row.required_material_count))
        {
            return;
        }

        // Must be worked out before AddResident, or a newcomer would count as known. A resident_id
        // of 0 means that the spot brings nobody.
        var isEncounter = row.resident_id != 0 && !User.Resident.Exist(row.resident_id);
        User.SpotData.AddSpot(spotId);
        if (isEncounter)
            User.Resident.AddResident(row.resident_id, unlockDefaultcostume: true);
        else
            User.Resident.GetResident(row.resident_id)?.HasDefaultCostume = true;
        User.Save();

        StartRoutine(BuildSpot(spotId, row.resident_id, isEncounter));
        ExternalSdk.Tracking.TrackSpotBuilding(spotId);
    }

    private void OnBuildProductionFacility(int productionFacilityId)
    {
        if (Master.ProductionFacility.ByID(productionFacilityId) is not { } row
            || !User.TryPayForBuilding(row.required_coin, row.required_material_id, row.required_material_count))
        {
            return;
        }

        User.ProductionFacility.AddFacility(row.id);
        User.Save();
        StartRoutine(BuildProductionFacility(row));
    }

    private IEnumerator<Wait> BuildSpot(int spotId, int residentId, bool isEncounter)
    {
        using (new TouchBlockingScope())
        {
            yield return Wait.For(Construct(
                Background.Spots.GetValueOrDefault(spotId),
                Constant.BuildAnimation.Building,
                reveal: () => Background.UpdateSpotActivation(spotId, active: true)));
            // Stays inside the scope, so no tap gets in between the building and the resident's
            // window.
            if (residentId != 0)
                yield return Wait.RealSeconds(IntroductionDelay);
        }

        // For a spot with resident 7, a player who lacked them gets the introduction, and one who
        // had them gets the costume offer. Both leave the review to their window's callback.
        if (isEncounter)
            Introduce(residentId, spotId);
        else if (residentId != 0)
            OfferDefaultCostume(residentId, spotId);
        else if (!OpenBuildingSpotRelatedWindow(spotId))
            OpenChallengeClearIfNeeded(ChallengeDelay);
    }

    private IEnumerator<Wait> BuildProductionFacility(ProductionFacilityData row)
    {
        using (new TouchBlockingScope())
        {
            yield return Wait.For(Construct(
                Background.ProductionFacilities.GetValueOrDefault(row.id),
                row.building_animation,
                reveal: () => Background.UpdateProductionFacilityActivation(row.id, active: true)));
        }

        OpenChallengeClearIfNeeded(ChallengeDelay);
    }

    /// <summary>Shows the work, leaving out whatever needs a site or a builder that is not on the map.</summary>
    private IEnumerator<Wait> Construct(MapBuilding? site, int animation, Action reveal)
    {
        // Comes before the early exit, so the notification is updated even for a building without
        // a site.
        UserBuildingNotificationData.Instance.UpdateNotificationData();
        if (site is null)
            yield break;

        HideAllFacilityPopup();
        View.HideUI();
        Background.CenteringBuilding(site, onCompleted: null, zoom: true);
        // Work waits for the centring itself; without a builder, the centring is all there is to
        // wait for.
        yield return Residents.GetBuilder() is { } builder
            ? Wait.For(Work(builder, site.BuildEffectPosition, animation))
            : Background.UntilCentered();

        // The building is switched on before its animation plays, and the effect's callback ends
        // the wait that holds the HUD back.
        reveal();
        site.PlayBuildAnimation();
        yield return Completion(done => Background.PlayBuildEffect(site.Node.Position, done));
        View.ShowUI();
    }

    private IEnumerator<Wait> Work(MapResident builder, Vector2 stand, int animation)
    {
        var effect = MapBuilderEffect.Template.Instantiate(Background.Node);
        effect.Node.Position = stand;
        effect.PutBuilder(builder, animation, stand);
        builder.SetEnablePopup(false);
        // The builder is already in place, but the work starts only when the site is centred.
        yield return Background.UntilCentered();
        yield return Wait.For(effect.BuildAnimation(onComplete: null));
        effect.Node.Destroy();
        builder.SetEnablePopup(true);
    }

    private void Introduce(int residentId, int spotId)
    {
        // The save already has the resident; this updates the map before the window opens.
        Residents.UpdateResidentActivation(residentId);
        var window = Push(MapResidentEncounterWindow.Template);
        window.OnPoppedFromStack += () => OpenBuildingSpotRelatedWindow(spotId);
        window.Show(residentId, costumeId: 0);
    }

    private void OfferDefaultCostume(int residentId, int spotId)
    {
        Residents.GetResident(residentId)?.Popup.SetActiveCostumeButton(true);
        var window = Push(MapResidentNewCostumeWindow.Template);
        window.OnPutOnCostume = costumeId => OnChangeCostume(residentId, costumeId);
        window.OnOk = () => OpenBuildingSpotRelatedWindow(spotId);
        window.Show(residentId, costumeId: 0);
    }
}
