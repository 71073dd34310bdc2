namespace Vantry.Game;

/// <summary>
/// An announcement of a package on offer, which leads to the gem shop or lets the player go on. Once it has gone, it
/// opens the shop, or else raises <see cref="OnClose"/>.
/// </summary>
public abstract class PackagePopup : UIGroupWindow
{
    [Authored]
    private protected Button _goToShop = null!;

    [Authored]
    private protected Button _close = null!;

    private bool _goesToShop;

    /// <summary>Not raised on the way to the gem shop, which takes over from whoever opened the popup.</summary>
    public Action? OnClose { get; set; }

    protected override void OnCreate()
    {
        _goToShop.Clicked += () =>
        {
            // A tap while the popup still springs in is dropped, as the hide would be.
            if (IsInMotion)
                return;

            _goesToShop = true;
            Hide();
        };
        _close.Clicked += Hide;
        OnPoppedFromStack += () =>
        {
            if (_goesToShop)
                GlobalCanvas.OpenGemShop();
            else
                OnClose?.Invoke();
        };
    }
}
