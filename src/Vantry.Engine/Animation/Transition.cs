namespace Vantry.Engine;

/// <summary>A way into a state, taken as soon as its trigger, if it has one, is set and its conditions hold.</summary>
public sealed record Transition(string To)
{
    /// <summary>The state it leaves; any state when absent.</summary>
    public string? From { get; init; }

    public string? Trigger { get; init; }

    public IReadOnlyList<Condition> Conditions { get; init; } = [];

    /// <summary>Whether the trigger starts the state anew when it is the current one already.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>From any state on a trigger, to the state of the same name unless another is given.</summary>
    public static Transition On(string trigger, string? to = null) => new(to ?? trigger) { Trigger = trigger };

    /// <summary>From any state, whenever a condition holds.</summary>
    public static Transition When(Condition condition, string to) => new(to) { Conditions = [condition] };
}
