namespace Vantry.Game;

public sealed class GemShortagePresenter : Presenter<GemShortageView, GemShortageEvent>
{
    public void Open() => View.Show();

    public void OnBack() => View.Hide(forceHide: true);

    /// <summary>The gem shop takes the popup's place on the stack, over whatever was below it.</summary>
    public static void OnOpenGemShop() => GlobalCanvas.SwapGemShop();

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnOpenGemShop += OnOpenGemShop;
    }
}
