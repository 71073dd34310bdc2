namespace Vantry.Engine;

/// <summary>A state machine as plain data, shared by every animator that runs it.</summary>
/// <param name="States">The first is the default, which plays by itself.</param>
public sealed record AnimatorController(params IReadOnlyList<AnimatorState> States)
{
    /// <summary>Where several could be taken, the first wins.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>A controller in which each state is entered, from anywhere, by the trigger of its own name.</summary>
    public static AnimatorController Triggered(params IReadOnlyList<AnimatorState> states) =>
        new(states) { Transitions = [.. states.Select(state => Transition.On(state.Name))] };

    internal AnimatorState? FindState(int hash)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (Animator.Hash(States[i].Name) == hash)
                return States[i];
        }

        return null;
    }
}
