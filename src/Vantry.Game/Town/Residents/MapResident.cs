namespace Vantry.Game;

/// <summary>A resident's figure in the town. <see cref="MapNavigationSystem"/> moves it while it is free.</summary>
public sealed partial class MapResident : Component, IAnimationListener
{
    private const float FadeSeconds = 1;

    private SharedReference<AssetBundle>? _usingCostume;

    /// <summary>Scales the speed over one cycle of the animation, from 0 to 1.</summary>
    [Authored]
    private Curve _walkSpeedCurve = Curve.Constant(1);

    [Authored]
    private float _walkSpeed = 0.6f;

    [Authored]
    public int ResidentId { get; set; }

    public SpriteRenderer Renderer => field ??= Get<SpriteRenderer>();

    /// <summary>Given by the <see cref="MapResidentManager"/>.</summary>
    public MapResidentPopup Popup { get; set; } = null!;

    public bool IsWalking { get; set; }

    /// <summary>Whether it is free to walk; false while it is lent out.</summary>
    public bool EnableAI { get; set; } = true;

    /// <summary>When it was registered or last lent out, in Unix seconds of the device's clock.</summary>
    public long LastAssignedTime { get; set; }

    private Animator Animator => field ??= Get<Animator>();

    private MapSound? Sound => field ??= App.Scenes.Active.Root.FindInChildren<MapSound>();

    public void Idle()
    {
        Animator.SetTrigger(Constant.Animation.Idle);
        IsWalking = false;
    }

    public void Walk()
    {
        Animator.SetTrigger(Constant.Animation.Walk);
        IsWalking = true;
    }

    /// <param name="build">One of <see cref="Constant.BuildAnimation"/>.</param>
    public void Build(int build) => Animator.SetTrigger(
        build == Constant.BuildAnimation.Building ? Constant.Animation.Build : Constant.Animation.Plant);

    /// <summary>World units a second, in this frame.</summary>
    public float GetWalkSpeed() =>
        Math.Max(_walkSpeedCurve.Evaluate(Animator.CurrentState.NormalizedTime % 1), 0) * _walkSpeed;

    /// <summary>Fixes its place in the drawing order, until <see cref="SetAutoSortOrder"/> frees it.</summary>
    public void SetSortOrder(int sortOrder)
    {
        SetAutoSortOrder(false);
        Renderer.SortingOrder = sortOrder;
    }

    public void SetAutoSortOrder(bool enable) => Find<AutoSortOrder>()?.SetIsCheckEveryFrame(enable);

    public void SetEnablePopup(bool enable) => Popup.ForceHidden = !enable;

    /// <summary>Jumps, unless it is in the air already.</summary>
    public void PlayTapAnimation()
    {
        if (!Tween.IsTweening(Node))
            AnimationUtil.PlayJumpAnimation(Node);
    }

    public void PlayBuildEffectSE() => Sound?.PlayBuilderHammer();

    void IAnimationListener.OnAnimationEvent(string name)
    {
        if (name == nameof(PlayBuildEffectSE))
            PlayBuildEffectSE();
    }

    public void FadeIn()
    {
        Renderer.Enabled = true;
        FadeTo(1);
    }

    public void FadeOut() => FadeTo(0).OnComplete(() => Renderer.Enabled = false);

    protected override void OnCreate()
    {
        Node.Layer = Constant.Layer.MapClickable;
        IsWalking = true;
    }

    // An animator starts from its default state each time it is shown.
    protected override void OnEnable() =>
        Animator.SetTrigger(IsWalking ? Constant.Animation.Walk : Constant.Animation.Idle);

    protected override void OnDestroy() => _usingCostume?.Dispose();

    private ValueTween FadeTo(float alpha)
    {
        Tween.KillAll(Renderer);
        return Renderer.TweenAlpha(alpha, FadeSeconds);
    }
}
