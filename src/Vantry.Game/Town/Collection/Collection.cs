using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The residents, decorations and hint items that have been collected.</summary>
public sealed class Collection : UIGroupWindow
{
    public static readonly Template<Collection> Template = new(() =>
        Popup<Collection>(width: 1000, _ => Column(Ribbon("mp_collection"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public void Open(
        Action<int, bool>? onFocusSpot,
        Action<int>? onBeginDecoPlacement,
        Action? onOpenPrizeShop,
        Action? onOpenLottery,
        Action<int, int>? onCostumeChange,
        Action? onOpenCostumeShop) => Show();
}
