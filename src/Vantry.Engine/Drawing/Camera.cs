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

    public View View => new(Node.Position, Size);

    public Vector2 WorldToScreen(Vector2 world) => View.ToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen) => View.ToWorld(screen);

    void IDrawScope.Enter(ref DrawState state, DrawList list) => state.WorldToScreen = View.WorldToScreen;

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
