/*
 * Gives tests a component whose lifecycle hooks append to a list the test owns, so that the order
 * of events across several nodes can be asserted as one sequence.
 */
namespace Vantry.Engine.Tests;

/// <summary>Writes its hooks into a shared trace, as "name.hook".</summary>
internal sealed class Probe(List<string> trace) : Component
{
    public Action? WhenCreated { get; set; }

    /// <summary>
    /// Off unless asked for, so a trace isn't filled with an entry for each frame stepped.
    /// </summary>
    public bool TracesUpdates { get; init; }

    public static Node On(string name, List<string> trace, params Node[] children)
    {
        var node = new Node(name);
        node.Add(new Probe(trace));
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    protected override void OnCreate()
    {
        // Noted before the callback runs, so whatever WhenCreated adds to the trace follows this
        // entry.
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        if (TracesUpdates)
            Note("update");
    }

    protected override void OnQuit() => Note("quit");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => trace.Add($"{Node.Name}.{hook}");
}
