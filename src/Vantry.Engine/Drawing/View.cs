namespace Vantry.Engine;

/// <summary>The part of the world that fills the screen.</summary>
/// <param name="Size">Half the visible height, in world units.</param>
public readonly record struct View(Vector2 Center, float Size)
{
    /// <summary>The size at which a screen 1080 high shows 100 pixels to the unit.</summary>
    public const float DefaultSize = 5.4f;

    /// <summary>The main camera's view, or the default one while there is no such camera.</summary>
    public static View Main => Camera.Main?.View ?? new View(Vector2.Zero, DefaultSize);

    public float UnitsPerPixel => 2 * Size / App.Screen.Height;

    /// <summary>Screen pixels to a canvas unit of the world, for a view of a given size.</summary>
    public static float UnitPixelsAt(float size) => App.Screen.Height / (2 * size * Sprite.CanvasUnitsPerWorldUnit);

    public Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(1 / UnitsPerPixel)
        * Matrix3x2.CreateTranslation(App.Screen.Size / 2);

    public Vector2 ToScreen(Vector2 world) => ((world - Center) / UnitsPerPixel) + (App.Screen.Size / 2);

    public Vector2 ToWorld(Vector2 screen) => ((screen - (App.Screen.Size / 2)) * UnitsPerPixel) + Center;
}
