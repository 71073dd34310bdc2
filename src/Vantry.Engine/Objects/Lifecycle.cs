namespace Vantry.Engine;

/// <summary>Calls the hooks that are tied to frames, and destroys what was marked for it.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _enlisted = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly List<(Node Node, double At)> _doomedNodes = [];
    private readonly Queue<Component> _doomedComponents = new();

    // Switching a branch on or off lists its components; a hook may switch another branch while one is listed.
    private readonly Stack<List<Component>> _spareLists = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Enqueue(component);

        if (!component.IsEnlisted)
        {
            component.IsEnlisted = true;
            _enlisted.Add(component);
        }
    }

    /// <summary>An empty list to fill and give back, so that a balloon that shows and hides allocates nothing.</summary>
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void DestroyLater(Node node, float seconds) => _doomedNodes.Add((node, App.Clock.Time + seconds));

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void RunStartHooks()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }
    }

    /// <summary>Calls a hook on every running component, starting first those that have not started.</summary>
    public void Broadcast(Hook hook)
    {
        RunStartHooks();
        for (int i = 0, count = _enlisted.Count; i < count; i++)
        {
            if (_enlisted[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
        }
    }

    public void EndFrame()
    {
        // Nothing is drawn before it has started.
        RunStartHooks();
        DestroyDoomed();
        _enlisted.RemoveAll(static component => !(component.IsEnlisted = component.IsRunning));
    }

    private void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Node.Detach(component);
        }

        // A destroy hook may doom further nodes, which go in this frame too.
        var now = App.Clock.Time;
        for (var i = 0; i < _doomedNodes.Count; i++)
        {
            if (_doomedNodes[i].At <= now)
                _doomedNodes[i].Node.DestroyImmediately();
        }

        _doomedNodes.RemoveAll(static doomed => doomed.Node.IsDestroyed);
    }
}
