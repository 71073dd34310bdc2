namespace Vantry.Game;

/// <summary>The box in which the gifts that wait for the player are received, one by one or all at once.</summary>
public sealed class Coupon : ScreenGroup<CouponPresenter, CouponView, CouponEvent>
{
    public static readonly Template<Coupon> Template = TemplateOf<Coupon>(CouponView.Template);

    /// <param name="onCostumeTutorial">Dresses a resident in a costume received here; the flag tells of the tutorial.</param>
    /// <param name="onActiveRresident">Brings into the town a resident who came with a costume, wearing it.</param>
    public void Open(Action<int, int, bool>? onCostumeTutorial, Action<int, int>? onActiveRresident)
    {
        Presenter.Open();
        (Presenter.OnChangeCostume, Presenter.OnActiveResident) = (onCostumeTutorial, onActiveRresident);
    }
}
