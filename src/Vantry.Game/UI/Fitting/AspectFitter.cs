namespace Vantry.Game;

/// <summary>Keeps the canvas on its node at full height on screens wider than 16:9, and at full width on others.</summary>
public sealed class AspectFitter : Component
{
    protected override void OnCreate() => Fit();

    // The window can be resized at any time.
    protected override void OnUpdate() => Fit();

    private void Fit() => Get<CanvasScaler>().MatchWidthOrHeight = App.Screen.Height * 16 < App.Screen.Width * 9 ? 1 : 0;
}
