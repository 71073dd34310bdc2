namespace Vantry.Engine;

/// <summary>A control that reports clicks. A clone starts without listeners.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    private protected override void OnClick(PointerEvent e) => Clicked?.Invoke();
}
