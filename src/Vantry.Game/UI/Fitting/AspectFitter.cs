namespace Vantry.Game;

/// <summary>Fits the canvas on its node to the height of a screen wider than 16:9, else to the width.</summary>
public sealed class AspectFitter : Component
{
    /// <summary>Screen pixels to a canvas unit of a fitted canvas of the usual reference size.</summary>
    public static float ScaleFactorOn(Vector2 screen) =>
        CanvasScaler.ScaleFactorOn(screen, CanvasScaler.UsualReferenceResolution, MatchOn(screen));

    protected override void OnCreate() => Fit();

    // The window can be resized at any time.
    protected override void OnUpdate() => Fit();

    private static float MatchOn(Vector2 screen) => screen.Y * 16 < screen.X * 9 ? 1 : 0;

    private void Fit() => Get<CanvasScaler>().MatchWidthOrHeight = MatchOn(App.Screen.Size);
}
