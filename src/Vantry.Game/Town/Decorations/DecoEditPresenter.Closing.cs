namespace Vantry.Game;

// The ways out of the editor, and the one to a decoration that the player has not seen yet.
public sealed partial class DecoEditPresenter
{
    private const float NavigateSeconds = 1;

    /// <summary>Ends the editing, and writes the save, which holds the placements and the decorations seen.</summary>
    public void Close()
    {
        if (_closing || !View.Node.ActiveSelf)
            return;

        _closing = true;
        if (_selectedAreaId > 0)
            View.HideMenu();
        View.HideGuideArrow();
        ResetPlacement();
        View.Hide(forceHide: true);
        MapDeco?.EndPlacement();
        UserData.Instance.Save();
    }

    /// <summary>The close button, which in the tutorial waits for its arrow.</summary>
    private void OnEndPlacement()
    {
        if (!IsTutorial())
            Close();
    }

    /// <summary>Leaves for where the tickets of the chosen decoration are found.</summary>
    private void OnCollectItem()
    {
        if (_closing || MasterData.Instance.Deco.ByID(_selectedDecoId) is not { } row)
            return;

        if (LimitedEventUtil.IsDroppedInCurrentEvent(ItemType.DecoTicket, row.required_ticket_id))
        {
            _openEventOnEnded = true;
        }
        else if (LimitedEventUtil.IsInCurrentPrizeShop(row.id))
        {
            _openPrizeShopOnEnded = true;
        }
        else
        {
            var spotId = SpotUtil.FindItemDropSpot(ItemType.DecoTicket, row.required_ticket_id);
            if (spotId <= 0)
            {
                OpenMessageWithLocalizedKey("", "deco_disable_to_collect");
                return;
            }

            _focusSpotOnEnded = spotId;
        }

        if (!IsTutorial())
            Close();
    }

    private void OnOpenLottery()
    {
        if (_closing)
            return;

        _openLotteryOnEnded = true;
        if (!IsTutorial())
            Close();
    }

    /// <summary>Opens the area of the first decoration not yet seen, and brings the camera there.</summary>
    private void OnNavigate()
    {
        var decoId = Decos.NewDecos.Count > 0 ? Decos.NewDecos[0] : 0;
        if (_closing || MasterData.Instance.Deco.ByID(decoId) is not { } row)
            return;

        if (MapDeco?.GetDecoArea(row.area_id) is { } area && SelectArea(row.area_id))
            BackGround?.Centering(area.Node.Position, NavigateSeconds);
    }

    private void ReportWhereToGo()
    {
        var (spotId, openEvent, openPrizes, openLottery) =
            (_focusSpotOnEnded, _openEventOnEnded, _openPrizeShopOnEnded, _openLotteryOnEnded);
        (_focusSpotOnEnded, _openEventOnEnded, _openPrizeShopOnEnded, _openLotteryOnEnded) = (0, false, false, false);
        Event.OnAfterPlacementEnded?.Invoke(spotId, openEvent, openPrizes, openLottery);
    }
}
