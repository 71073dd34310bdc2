/*
 * Changes what a resident of the town wears, either at once or as a staged scene.
 * ChangeResidentCostume and the handlers passed to the resident and coupon windows start
 * PutonCostumeAnimation, which clears the open windows, frees the resident through CallBack, lets
 * Dress play the scene and then writes the costume to the save. A resident lent by AssignResident
 * has to go back through FreeResident, which Dress calls near its end.
 */
namespace Vantry.Game;

public sealed partial class MapPresenter
{
    private const float ApproachSeconds = 1;
    private const float FlashSeconds = 0.2f;
    private const float FlashStrength = 0.9f;
    private const float PoseSeconds = 1.2f;
    private const float ChestHeight = 0.8f;

    /// <param name="skipEffect">Changes the look at once, with a sparkle only, and stores nothing.</param>
    public void ChangeResidentCostume(int residentId, int costumeId, bool skipEffect, Action? onChangeFinished)
    {
        if (!skipEffect)
        {
            StartRoutine(PutonCostumeAnimation(residentId, costumeId, onChangeFinished));
            return;
        }

        Residents.SetCostume(residentId, costumeId);
        Background.AddCostumeEffect(residentId);
        onChangeFinished?.Invoke();
    }

    private void OnChangeCostume(int residentId, int costumeId) =>
        OnChangeCostumeFromCoupon(residentId, costumeId, showTutorialPop: false);

    private void OnChangeCostumeFromCoupon(int residentId, int costumeId, bool showTutorialPop) => StartRoutine(
        PutonCostumeAnimation(residentId, costumeId, showTutorialPop ? () => Tell("costume_tutorial_2") : null));

    private IEnumerator<Wait> PutonCostumeAnimation(int residentId, int costumeId, Action? onChangeFinished)
    {
        using (new TouchBlockingScope())
        {
            GlobalCanvas.UIStack.Clear(invokeCallback: false);
            // Runs before AssignResident, so that a present or a decoration's motion has let go of
            // the resident by the time it is asked for.
            CallBack(residentId);

            // A resident who cannot come still gets the costume.
            if (Residents.AssignResident(residentId) is { } resident)
                yield return Wait.For(Dress(resident, costumeId));
            else
                Residents.SetCostume(residentId, costumeId);

            // Both branches lead here, so the save gets the costume even when no scene was played.
            // If the routine is stopped in mid-scene, the save keeps the old one.
            User.Resident.GetResident(residentId)?.CurrentCostume = costumeId;
            User.Save();
        }

        // The touch block has been disposed of by now, so a message opened here can take input.
        onChangeFinished?.Invoke();
    }

    /// <summary>Ends whatever may be holding a resident.</summary>
    private void CallBack(int residentId)
    {
        HideAllFacilityPopup();
        if (_animationPresentPopups.FirstOrDefault(effect => effect.ResidentId == residentId) is { } present)
        {
            _animationPresentPopups.Remove(present);
            present.ReturnResident();
            present.Node.Destroy();
        }

        DecoEditPresenter.MapDeco?.CancelAllAnimation();
    }

    private IEnumerator<Wait> Dress(MapResident resident, int costumeId)
    {
        View.HideUI();
        // Read before Idle ends the walk, so that the walk can be resumed afterwards.
        var wasWalking = resident.IsWalking;
        resident.SetEnablePopup(false);
        resident.Idle();
        resident.SetSortOrder(Constant.SortingOrder.MapBackgroundMax);
        // Costume 0 is not loaded. Any other is loaded before the camera moves, so that the change
        // under the flash need not wait for it.
        if (costumeId != 0)
            yield return Wait.For(MapResident.LoadCostume(costumeId));

        Background.CenteringAndZoom(resident.Node.Position + new Vector2(0, ChestHeight), ApproachSeconds);
        yield return Wait.Seconds(ApproachSeconds);

        var sprite = resident.Renderer;
        // Kept to be put back after the pose, except for the alpha: that ends at 1, so a resident
        // caught in mid-fade comes back fully visible.
        var (material, color) = (sprite.Material, sprite.Color);
        (sprite.Material, sprite.Color) = (Material.Brighten, color with { A = 0 });
        sprite.TweenAlpha(FlashStrength, FlashSeconds).ThereAndBack(2);
        Background.AddCostumeEffect(resident.ResidentId);
        yield return Wait.Seconds(FlashSeconds);
        yield return Wait.For(resident.SetCostume(costumeId));
        yield return Wait.Seconds(PoseSeconds);

        (sprite.Material, sprite.Color) = (material, color with { A = 1 });
        Residents.FreeResident(resident.ResidentId);
        resident.SetAutoSortOrder(true);
        resident.SetEnablePopup(true);
        if (wasWalking)
            resident.Walk();
        View.ShowUI();
    }
}
