namespace Vantry.Game;

// The way into the decoration editor and out of it. While it is open, a tap on the town picks an area.
public sealed partial class MapPresenter
{
    private const float AreaApproachSeconds = 0.7f;
    private const float AreaSelectSeconds = 1;

    private bool CanEditDecos => !GlobalCanvas.UIStack.HasUI && !_decoEditing && DecoEditPresenter.MapDeco is not null;

    private void OnOpenDecoEditWindow() => BeginDecoEditing(areaId: 0);

    /// <summary>Opens the editor, on an area when one is given. Refused while anything else is open.</summary>
    private void BeginDecoEditing(int areaId)
    {
        if (CanEditDecos)
            OpenDecoEditor(selectedAreaId: areaId, shownAreaId: areaId);
    }

    /// <summary>Opens the editor to place one decoration in its own area, and nothing else.</summary>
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

        // The back key is the editor's close button until it has closed.
        GlobalCanvas.RegisterOnBackHandler(() => DecoEditPresenter.Get<DecoEditEvent>().OnBack?.Invoke());
        DecoEditPresenter.BeginPlacement(selectedAreaId);
        if (shownAreaId > 0 && DecoEditPresenter.MapDeco?.GetDecoArea(shownAreaId) is { } area)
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

    /// <summary>Answers the editor's end: the end of the first decoration's tutorial, or else the way it asked for.</summary>
    private void OnPlacementEnded(int focusSpot, bool openEvent, bool openPrize, bool openLottery)
    {
        // Whichever way the editor was opened, its first end finishes the tutorial, and only once.
        if (User.DecoData.IsTutorial(DecoTutorialProgress.FirstDeco))
            OnDecoFirstTutorialEnded();
        else
            OnDecoEditingEnded(focusSpot, openEvent, openPrize, openLottery);
    }

    private void OnDecoFirstTutorialEnded()
    {
        User.DecoData.TutorialNext();
        User.Save();
        OnDecoEditingEnded(0, openEvent: false, openPrize: false, openLottery: false);
        Tell("deco_tutorial_2_2_desc");
    }

    private void OnDecoEditingEnded(int focusSpot, bool openEvent, bool openPrize, bool openLottery)
    {
        _decoEditing = false;
        GlobalCanvas.RegisterOnBackHandler(OnBack);
        View.ShowUI();
        if (openPrize)
            OnOpenPrizeShopWindow();
        else if (openLottery)
            OnOpenLottery();
        else
            OnFocusSpot(focusSpot, openEvent);
        Residents.ShowResidents();
    }
}
