namespace Vantry.Game;

/// <summary>Keeps its stretched node within the part of the screen that nothing of the device covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate() => Fit();

    // The window can be resized at any time.
    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var (safe, screen) = (App.Screen.SafeArea, App.Screen.Size);
        (this.RectNode.AnchorMin, this.RectNode.AnchorMax) = (safe.Min / screen, safe.Max / screen);
    }
}
