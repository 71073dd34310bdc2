namespace Vantry.Engine;

/// <summary>Scales the canvas on its node so that a layout made for one resolution suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The resolution that layouts are made for, unless a canvas says otherwise.</summary>
    public static readonly Vector2 UsualReferenceResolution = new(1920, 1080);

    [Authored]
    public Vector2 ReferenceResolution { get; set; } = UsualReferenceResolution;

    /// <summary>0 keeps the reference width and 1 the height. Without a value the whole reference area always fits.</summary>
    [Authored]
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => ScaleFactorOn(App.Screen.Size, ReferenceResolution, MatchWidthOrHeight);

    /// <inheritdoc cref="ScaleFactor"/>
    public static float ScaleFactorOn(Vector2 screen, Vector2 referenceResolution, float? matchWidthOrHeight)
    {
        var ratio = screen / referenceResolution;
        return matchWidthOrHeight is { } match ? float.Lerp(ratio.X, ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
    }
}
