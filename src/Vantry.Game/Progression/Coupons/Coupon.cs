using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The box in which coupons are received.</summary>
public sealed class Coupon : UIGroupWindow
{
    public static readonly Template<Coupon> Template = new(() =>
        Popup<Coupon>(width: 1000, _ => Column(Ribbon("mp_coupon"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public void Open(Action<int, int, bool>? onCostumeTutorial, Action<int, int>? onActiveRresident) => Show();
}
