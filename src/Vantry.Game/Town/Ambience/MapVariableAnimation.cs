namespace Vantry.Game;

/// <summary>Speeds up the animator on its node with every tap, for a while.</summary>
public sealed class MapVariableAnimation : MapClickable
{
    [Authored]
    public float MaxAnimationSpeed { get; set; } = 3;

    [Authored]
    public float IncreaseSpeedRate { get; set; } = 1.5f;

    /// <summary>The real seconds after which a tap's effect is undone.</summary>
    [Authored]
    public float DecreaseDelay { get; set; } = 10;

    public override void OnClicked(MapPresenter? map)
    {
        var animator = Get<Animator>();
        if (animator.Speed >= MaxAnimationSpeed)
            return;

        animator.Speed = Math.Min(animator.Speed * IncreaseSpeedRate, MaxAnimationSpeed);
        Tween.DelayedCall(DecreaseDelay, () => animator.Speed = Math.Max(animator.Speed / IncreaseSpeedRate, 1))
            .WithTarget(this);
    }
}
