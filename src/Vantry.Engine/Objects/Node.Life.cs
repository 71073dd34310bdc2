namespace Vantry.Engine;

public partial class Node
{
    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Moves this node out of its scene, so that it lives until the game closes.</summary>
    public void KeepAcrossScenes() => SetParent(App.Scenes.Persistent.Root);

    /// <summary>Destroys this node and all below it at the end of the frame, or of a later one.</summary>
    public void Destroy(float afterSeconds = 0) => App.Lifecycle.DestroyLater(this, afterSeconds);

    /// <summary>Destroys this node and all below it before returning.</summary>
    public void DestroyImmediately()
    {
        if (IsDestroyed)
            return;

        List<Component> components = [];
        MarkDestroyed(components);
        Deactivate(components);
        foreach (var component in components)
            component.DestroyNow();

        Parent?._children.Remove(this);
        Parent = null;
    }

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActivity();
    }

    private static void Activate(List<Component> components)
    {
        // All that were switched on are created, even those that an earlier hook has switched off again.
        foreach (var component in components)
            component.CreateOnce();
        foreach (var component in components)
            component.SyncRunning();
    }

    private static void Deactivate(List<Component> components)
    {
        foreach (var component in components)
        {
            // A hook may have switched the node on again.
            if (!component.Node.IsActive)
                component.StopAllRoutines();
            component.SyncRunning();
        }
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _isSceneRoot);
        if (active == IsActive)
            return;

        // The whole branch changes before any hook runs, so that every hook sees the same state.
        // A scene's root is switched on while its app is still being made.
        var lifecycle = App.LifecycleIfRunning;
        var components = lifecycle?.RentList() ?? [];
        try
        {
            MarkActive(active, components);
            if (active)
                Activate(components);
            else
                Deactivate(components);
        }
        finally
        {
            lifecycle?.Return(components);
        }
    }

    /// <summary>Lists children's components before their parent's, so that an owner finds its parts ready.</summary>
    private void MarkActive(bool active, List<Component> components)
    {
        IsActive = active;
        foreach (var child in _children)
        {
            if (child is { ActiveSelf: true, IsDestroyed: false })
                child.MarkActive(active, components);
        }

        components.AddRange(_components);
    }

    /// <summary>Lists a parent's components first, so that an owner lets go before its parts do.</summary>
    private void MarkDestroyed(List<Component> components)
    {
        IsDestroyed = true;
        IsActive = false;
        components.AddRange(_components);
        foreach (var child in _children)
            child.MarkDestroyed(components);
    }
}
