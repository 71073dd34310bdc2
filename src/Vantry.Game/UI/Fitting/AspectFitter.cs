namespace Vantry.Game;

/// <summary>Fits the canvas on its node to the height of a screen wider than 16:9, else to the width.</summary>
public sealed class AspectFitter : Component
{
    protected override void OnCreate() => Fit();

    // The window can be resized at any time.
    protected override void OnUpdate() => Fit();

    private void Fit() =>
        Get<CanvasScaler>().MatchWidthOrHeight = App.Screen.Height * 16 < App.Screen.Width * 9 ? 1 : 0;
}
