namespace Vantry.Engine;

/// <summary>Scales the canvas on its node so that a layout made for one resolution suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    [Authored]
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>0 keeps the reference width and 1 the height. Without a value the whole reference area always fits.</summary>
    [Authored]
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = App.Screen.Size / ReferenceResolution;
            return MatchWidthOrHeight is { } match ? float.Lerp(ratio.X, ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }
}
