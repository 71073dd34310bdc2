namespace Vantry.Engine;

/// <summary>
/// An upright orthographic camera at its node's position. The main camera shows every node except those below
/// another camera, which that camera shows.
/// </summary>
public sealed class Camera : Component, IDrawScope
{
    private static readonly PerRun<Camera?> s_main = new();

    public static Camera? Main => s_main.Value;

    /// <summary>Half the visible height in world units: smaller is closer.</summary>
    [Authored]
    public float Size { get; set; } = View.DefaultSize;

    /// <summary>Whether this camera becomes <see cref="Main"/> when it is enabled.</summary>
    [Authored]
    public bool IsMain { get; set; } = true;

    /// <summary>What the main camera shows where nothing is drawn.</summary>
    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The smallest size that the camera zooms to, for which pictures are made ready; 0 when it never comes closer
    /// than its size.
    /// </summary>
    [Authored]
    public float ClosestSize { get; set; }

    public View View => new(Node.Position, Size);

    /// <summary>How many times closer the camera can still come than it is now.</summary>
    internal float Closeness => ClosestSize > 0 && ClosestSize < Size ? Size / ClosestSize : 1;

    /// <summary>Whether the camera zooms, whether or not it can come closer than it is now.</summary>
    internal bool Zooms => ClosestSize > 0;

    /// <summary>Screen pixels to a canvas unit of the world at the closest zoom.</summary>
    internal float UnitPixels => View.UnitPixelsAt(ClosestSize > 0 ? Math.Min(ClosestSize, Size) : Size);

    public Vector2 WorldToScreen(Vector2 world) => View.ToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen) => View.ToWorld(screen);

    void IDrawScope.Enter(ref DrawState state, DrawList list)
    {
        state.WorldToScreen = View.WorldToScreen;
        (state.Closeness, state.UnitPixels, state.Zooms) = (Closeness, UnitPixels, Zooms);
    }

    protected override void OnCreate() => ClaimMain();

    protected override void OnEnable() => ClaimMain();

    protected override void OnDisable()
    {
        if (Main == this)
            s_main.Value = null;
    }

    private void ClaimMain()
    {
        if (IsMain && IsActiveAndEnabled)
            s_main.Value = this;
    }
}
