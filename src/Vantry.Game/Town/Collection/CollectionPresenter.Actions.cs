namespace Vantry.Game;

// Where the panels' buttons lead.
public sealed partial class CollectionPresenter
{
    private static DecoData? DecoRow(int decoId) => MasterData.Instance.Deco.ByID(decoId);

    /// <summary>To the event, the prize shop or a spot that gives the selected decoration's tickets.</summary>
    private void OnCollectDeco()
    {
        if (DecoRow(_selectedDeco) is not { } deco)
            return;

        var ticket = deco.required_ticket_id;
        if (LimitedEventUtil.IsDroppedInCurrentEvent(ItemType.DecoTicket, ticket))
        {
            UncoverMap();
            OnFocusSpot?.Invoke(0, true);
        }
        else if (LimitedEventUtil.IsInCurrentPrizeShop(deco.id))
        {
            UncoverMap();
            onOpenPrizeShop?.Invoke();
        }
        else if (SpotUtil.FindItemDropSpot(ItemType.DecoTicket, ticket) is var spotId and > 0)
        {
            UncoverMap();
            OnFocusSpot?.Invoke(spotId, false);
        }
        else
        {
            OpenMessageWithLocalizedKey("", "deco_disable_to_collect");
        }
    }

    private void OnPlacementDeco()
    {
        if (DecoRow(_selectedDeco) is not { } deco)
            return;

        UncoverMap();
        OnBeginDecoPlacement?.Invoke(deco.area_id);
    }

    private void OnOpenLottery()
    {
        UncoverMap();
        onOpenLottery?.Invoke();
    }

    /// <param name="putOn">Whether the selected costume goes on, or its resident goes back to the default one.</param>
    private void ChangeCostume(bool putOn)
    {
        UncoverMap();
        if (onCostumeChange is null || MasterData.Instance.Costume.ByID(_selectedCostume) is not { } costume)
            return;

        onCostumeChange(costume.resident_id, putOn ? costume.id : 0);
    }

    private void OnOpenCostumeShop()
    {
        UncoverMap();
        onOpenCostumeShop?.Invoke();
    }
}
