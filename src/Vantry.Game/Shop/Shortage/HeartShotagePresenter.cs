namespace Vantry.Game;

public sealed class HeartShotagePresenter : Presenter<HeartShotageView, HeartShotageEvent>
{
    public void Open() => View.Show();

    public void OnBack() => View.Hide(forceHide: true);

    /// <summary>The shop takes the popup's place, on its heart tab and with every tab open.</summary>
    public static void OnOpenShop()
    {
        GlobalCanvas.UIStack.Pop();
        GlobalCanvas.OpenShop(ShopType.Heart);
    }

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnOpenShop += OnOpenShop;
    }
}
