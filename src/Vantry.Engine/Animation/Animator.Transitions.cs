/*
 * Picks the animator's next state from queued triggers and integer parameters. TakeTransitions
 * asks FindTransition for the first match and hands its target to GoTo. That only marks the state
 * as entered; ShowEnteredState poses it later.
 */
using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

public sealed partial class Animator
{
    /// <summary>Follows the triggers that were set, then the conditions that hold.</summary>
    internal void TakeTransitions()
    {
        while (_triggers.TryDequeue(out var trigger))
        {
            // A trigger leading to the current state is used up without effect unless its
            // transition restarts.
            if (FindTransition(trigger) is { } transition && (transition.Restarts || transition.To != State!.Name))
                GoTo(transition.To);
        }

        // Bounded, because conditions can lead round in a circle.
        for (var hops = Controller?.States.Count ?? 0; hops > 0; hops--)
        {
            // With two states that lead to each other, two hops end back at the first.
            if (FindTransition(trigger: null) is not { } transition || transition.To == State!.Name)
                break;
            GoTo(transition.To);
        }
    }

    private Transition? FindTransition(int? trigger)
    {
        if (State is not { } state)
            return null;

        var transitions = Controller!.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            // A transition with a trigger answers only that trigger, never its conditions alone.
            var answers = transition.Trigger is { } name ? trigger.HasValue && trigger == Hash(name) : trigger is null;
            if (answers && (transition.From ?? state.Name) == state.Name && AllHold(transition.Conditions))
                return transition;
        }

        return null;
    }

    private bool AllHold(IReadOnlyList<Condition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            // A parameter never set counts as 0, and both bounds are inclusive: 1 to 1 asks for a
            // true boolean.
            var value = _parameters.GetValueOrDefault(Hash(conditions[i].Parameter));
            if (value < conditions[i].Min || value > conditions[i].Max)
                return false;
        }

        return true;
    }

    private void GoTo(string stateName)
    {
        if (Controller!.FindState(Hash(stateName)) is { } state)
        {
            Enter(state);
            return;
        }

        // The same dead end would be met in every frame.
        App.Log.LogError("The animator of '{Node}' has no state '{State}', and stops.", Node, stateName);
        // The setter also clears the state, so FindTransition finds nothing from here on.
        Controller = null;
    }
}
