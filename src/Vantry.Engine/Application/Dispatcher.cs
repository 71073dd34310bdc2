using System.Collections.Concurrent;

namespace Vantry.Engine;

/// <summary>Carries work from any thread to the start of the next frame.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    internal void Drain()
    {
        // Work that is posted while draining waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            App.Guard(action);
    }
}
