namespace Vantry.Game;

/// <summary>Makes the sprite on its node jump each time it has been in view for a while.</summary>
public sealed class GazeAction : Component
{
    private float _focusedTime;
    private float _lifeTime;

    [Authored]
    public float GazeTime { get; set; }

    /// <summary>The seconds after being enabled from which it jumps no more; 0 for no limit.</summary>
    [Authored]
    public float LimitTime { get; set; }

    private bool IsInView => Get<SpriteRenderer>() is { Enabled: true } renderer
        && renderer.Bounds.Overlaps(
            Rect.FromCorners(View.Main.ToWorld(Vector2.Zero), View.Main.ToWorld(App.Screen.Size)));

    protected override void OnEnable() => _focusedTime = _lifeTime = 0;

    protected override void OnUpdate()
    {
        _lifeTime += App.Clock.Delta;
        if (LimitTime > 0 && _lifeTime >= LimitTime)
            return;

        if (!IsInView)
        {
            _focusedTime = 0;
        }
        else if ((_focusedTime += App.Clock.Delta) >= GazeTime)
        {
            _focusedTime = 0;
            Node.TweenLocalJump(Node.LocalPosition, height: 1, duration: 0.75f);
        }
    }
}
