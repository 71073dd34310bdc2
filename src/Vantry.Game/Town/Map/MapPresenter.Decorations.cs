namespace Vantry.Game;

// The decorations' motions, and the way into their editor and out of it.
public sealed partial class MapPresenter
{
    private const float FadeOutDelay = 0.6f;
    private const float AreaApproachSeconds = 0.7f;
    private const float AreaSelectSeconds = 1;

    private bool _decoEditing;
    private float _autoInputTime;

    private bool CanEditDecos => !GlobalCanvas.UIStack.HasUI && !_decoEditing && DecoEditPresenter.MapDeco is not null;

    protected override void OnUpdate()
    {
        if (IsPlayerBusy || _decoEditing || DecoEditPresenter.MapDeco is not { } decos)
            return;

        _autoInputTime += App.Clock.Delta;
        if (_autoInputTime < Master.Constant.deco_auto_input_interval)
            return;

        _autoInputTime = 0;
        OnDecoAredTouched(decos.AnimationDecos.Where(IsRested).Random(), touchInput: false);
    }

    /// <summary>Whether a decoration is still, and its residents have been left to themselves for a while.</summary>
    private bool IsRested(DecoArea area) =>
        area.CurrentDeco is { PlayingAnimation: false } deco
        && Residents.GetResidents(Master.Deco.ByID(deco.DecoId)?.residents ?? []).All(resident =>
            resident is { Node.ActiveSelf: true, EnableAI: true }
            && DateUtil.UnixTimeNow() - resident.LastAssignedTime > Master.Constant.resident_auto_input_interval);

    /// <returns>Whether a motion has started.</returns>
    private bool OnDecoAredTouched(DecoArea? decoArea, bool touchInput)
    {
        if (decoArea?.CurrentDeco is not { Animation: not null, PlayingAnimation: false } deco
            || Master.Deco.ByID(deco.DecoId) is not { motion: not 0 } row
            || Residents.AssignResidents(row.residents) is not { } cast)
        {
            return false;
        }

        var delay = cast.Any(resident => resident.Node.ActiveSelf) ? FadeOutDelay : 0;
        foreach (var resident in cast)
        {
            resident.SetEnablePopup(false);
            resident.Idle();
            resident.FadeOut();
        }

        // A decoration that cannot play after all must not keep the residents that it was lent.
        if (deco.StartAnimation(Dismiss, touchInput, delay))
            return true;

        Dismiss(deco.DecoId);
        return false;

        void Dismiss(int decoId)
        {
            Residents.FreeResidents(row.residents);
            foreach (var resident in cast)
            {
                resident.FadeIn();
                resident.SetEnablePopup(true);
                Residents.ResetNavigation(resident.ResidentId, deco.Node.Position);
            }
        }
    }

    private void OnOpenDecoEditWindow() => BeginDecoEditing(areaId: 0);

    private void BeginDecoEditing(int areaId)
    {
        if (CanEditDecos)
            OpenDecoEditor(selectedAreaId: areaId, shownAreaId: areaId);
    }

    private void BeginDecoEditingWithGuide(int decoId)
    {
        if (!CanEditDecos || Master.Deco.ByID(decoId) is not { } row)
            return;

        DecoEditPresenter.SetTutorialMode(row.area_id, decoId);
        OpenDecoEditor(selectedAreaId: 0, shownAreaId: row.area_id);
    }

    private void OpenDecoEditor(int selectedAreaId, int shownAreaId)
    {
        _decoEditing = true;
        View.HideUI();
        DecoEditPresenter.BeginPlacement(selectedAreaId);
        if (DecoEditPresenter.MapDeco?.GetDecoArea(shownAreaId) is { } area)
            Background.Centering(area.Node.Position, AreaApproachSeconds);
        Residents.HideResidents();
    }

    private void SelectDecoArea(List<Collider> hits)
    {
        if (hits.Select(hit => hit.Find<DecoArea>()).NotNull().FirstOrDefault() is { } area
            && DecoEditPresenter.SelectArea(area.AreaId))
        {
            Background.Centering(area.Node.Position, AreaSelectSeconds);
        }
    }

    private void OnPlacementEnded(int focusSpot, bool openEvent, bool openPrize, bool openLottery)
    {
        _decoEditing = false;
        View.ShowUI();
        Residents.ShowResidents();

        if (User.DecoData.IsTutorial(DecoTutorialProgress.FirstDeco))
        {
            User.DecoData.TutorialNext();
            User.Save();
            Tell("deco_tutorial_2_2_desc");
        }
        else if (openPrize)
        {
            OnOpenPrizeShopWindow();
        }
        else if (openLottery)
        {
            OnOpenLottery();
        }
        else
        {
            OnFocusSpot(focusSpot, openEvent);
        }
    }
}
