namespace Vantry.Game;

/// <summary>Shows the value of the toggle on its node through an animator with the states "On" and "Off".</summary>
public sealed class ToggleSwitch : Component
{
    internal const string On = "On";
    internal const string Off = "Off";

    private Animator _animator = null!;

    public void SetState(bool on, bool instantly)
    {
        var state = on ? On : Off;
        if (instantly)
            _animator.Play(state, normalizedTime: 1);
        else
            _animator.SetTrigger(state);
    }

    protected override void OnCreate() => _animator = Get<Animator>();

    // Hiding an animator resets it, so a switch that is shown again has to be put back too.
    protected override void OnEnable() => SetState(Get<Toggle>().IsOn, instantly: true);

    protected override void OnStart()
    {
        var toggle = Get<Toggle>();
        SetState(toggle.IsOn, instantly: true);
        toggle.Changed += on => SetState(on, instantly: false);
    }
}
