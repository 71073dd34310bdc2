namespace Vantry.Game;

/// <summary>
/// A popup. While it animates, <see cref="Show"/>, <see cref="Hide"/> and the back key are dropped. The end of its
/// hide is told by <see cref="UIGroup.OnPoppedFromStack"/>.
/// </summary>
public class UIGroupWindow : AnimatedGroup, IWindow
{
    public Action? OnPreShow { get; set; }

    public Action? OnPostShow { get; set; }

    public Action? OnPreHide { get; set; }

    public void Show()
    {
        if (IsInMotion)
            return;

        Node.SetActive(true);
        OnPreShow?.Invoke();
        StartShowing(() => OnPostShow?.Invoke());
    }

    public void Hide()
    {
        if (IsInMotion)
            return;

        OnPreHide?.Invoke();
        StartHiding();
    }

    public override void OnBack() => Hide();
}
