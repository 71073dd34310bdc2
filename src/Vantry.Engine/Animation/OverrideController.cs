namespace Vantry.Engine;

/// <summary>Other clips for some states of a controller, such as a costume's.</summary>
/// <param name="States">Each gives its clip to the state of the same name.</param>
public sealed record OverrideController(params IReadOnlyList<AnimatorState> States)
{
    /// <summary>The same state machine with the clips exchanged.</summary>
    public AnimatorController ApplyTo(AnimatorController original) =>
        original with { States = [.. original.States.Select(Override)] };

    private AnimatorState Override(AnimatorState original) =>
        States.FirstOrDefault(state => state.Name == original.Name) is { } replacement
            ? original with { Clip = replacement.Clip }
            : original;
}
