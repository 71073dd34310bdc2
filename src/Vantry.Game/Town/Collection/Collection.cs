namespace Vantry.Game;

/// <summary>
/// Everything that the town can hold, owned or not: residents, decorations, costumes and hint items. It only shows
/// and leads away: placing, dressing and the shops are up to the map.
/// </summary>
public sealed class Collection : ScreenGroup<CollectionPresenter, CollectionView, CollectionEvent>
{
    public static readonly Template<Collection> Template = TemplateOf<Collection>(CollectionView.Template);

    /// <summary>The stack has been cleared by the time that any of the callbacks runs.</summary>
    /// <param name="onFocusSpot">Gets a spot where a ticket drops, and whether to open the events hub.</param>
    /// <param name="onBeginDecoPlacement">Gets the area of the decoration to place.</param>
    /// <param name="onCostumeChange">Gets a resident and the costume to put on; 0 for the default one.</param>
    public void Open(
        Action<int, bool>? onFocusSpot,
        Action<int>? onBeginDecoPlacement,
        Action? onOpenPrizeShop,
        Action? onOpenLottery,
        Action<int, int>? onCostumeChange,
        Action? onOpenCostumeShop)
    {
        Presenter.OnFocusSpot = onFocusSpot;
        Presenter.OnBeginDecoPlacement = onBeginDecoPlacement;
        Presenter.onOpenPrizeShop = onOpenPrizeShop;
        Presenter.onOpenLottery = onOpenLottery;
        Presenter.onCostumeChange = onCostumeChange;
        Presenter.onOpenCostumeShop = onOpenCostumeShop;
    }
}
