using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>
/// Runs a state machine on its node and those below. Disabling it pauses it. Hiding the node puts back all that it
/// drove and returns it to the default state; booleans and integers are kept.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<int, int> _parameters = [];
    private readonly Queue<int> _triggers = new();

    private Rig? _rig;
    private AnimatorController? _prepared;
    private AnimatorState? _state;
    private BoundClip? _clip;
    private double _time;
    private bool _justEntered = true;

    /// <summary>The state machine. Another one carries on in the state of the same name, if it has one.</summary>
    [Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            var current = CurrentState;
            field = value;
            _rig?.Release();
            if (_state is not null && value?.FindState(current.Hash) is { } same)
                Enter(same, current.NormalizedTime);
            else
                Enter(null);
        }
    }

    /// <summary>How fast the clips play; 0 holds them.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>The current state. Without any, the animator counts as having played to the end.</summary>
    public AnimatorStateInfo CurrentState => State is { } state ? new(Hash(state.Name), (float)_time) : new(0, 1);

    internal bool IsScheduled { get; set; }

    /// <summary>The number that stands for the name of a state or a parameter. It is the same in every run.</summary>
    public static int Hash(string name)
    {
        // FNV-1a.
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    /// <summary>
    /// Takes the trigger's transition before the next frame's routines, or once the animator runs. Triggers take
    /// effect in the order they were set, and one that leads nowhere is dropped.
    /// </summary>
    public void SetTrigger(int trigger) => _triggers.Enqueue(trigger);

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string trigger) => SetTrigger(Hash(trigger));

    /// <summary>Takes back a trigger that has not taken effect yet.</summary>
    public void ResetTrigger(int trigger)
    {
        var kept = _triggers.Where(pending => pending != trigger).ToList();
        _triggers.Clear();
        kept.ForEach(_triggers.Enqueue);
    }

    /// <inheritdoc cref="ResetTrigger(int)"/>
    public void ResetTrigger(string trigger) => ResetTrigger(Hash(trigger));

    public void SetBool(int parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetInteger(int parameter, int value) => _parameters[parameter] = value;

    /// <summary>Starts a state, also the current one, at a point from 0 to 1. It overrules earlier triggers.</summary>
    public void Play(int state, float normalizedTime = 0)
    {
        if (Controller?.FindState(state) is not { } found)
        {
            App.Log.LogError("The animator of '{Node}' was asked to play a state that it does not have.", Node);
            return;
        }

        _triggers.Clear();
        Enter(found, normalizedTime);
    }

    /// <inheritdoc cref="Play(int, float)"/>
    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    protected override void OnEnable() => App.Animators.Add(this);

    protected override void OnDisable()
    {
        if (Node.IsActive || Node.IsDestroyed)
            return;

        _triggers.Clear();
        _rig?.Release();
        Enter(null);
    }
}
