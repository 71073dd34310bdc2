namespace Vantry.Engine;

/// <summary>The surface the game is shown on. Screen points are pixels from the lower-left corner.</summary>
public sealed class Screen
{
    private const float FallbackDpi = 96;

    public Screen(int width, int height, float dpi = FallbackDpi) => Resize(width, height, dpi);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Pixels to the inch; never 0.</summary>
    public float Dpi { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing of the device covers. A window has no notches.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Called by the host when the window or its display changes.</summary>
    public void Resize(int width, int height, float dpi)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        Dpi = dpi > 0 ? dpi : FallbackDpi;
    }
}
