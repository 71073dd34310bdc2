namespace Vantry.Engine;

/// <summary>A behaviour or a piece of data attached to a <see cref="Engine.Node"/>.</summary>
public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>The node this component was added to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no updates and is not drawn. Its routines go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node is active in a scene.</summary>
    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Node.IsActive;

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the creation hook on; false while a template or a clone is being put together.</summary>
    internal bool IsCreated { get; private set; }

    /// <summary>True from the enable hook to the disable hook.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsEnlisted { get; set; }

    /// <summary>The component of a type on the same node, which must be there.</summary>
    public T Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>The component of a type on the same node, if any.</summary>
    public T? Find<T>()
        where T : class => Node.Find<T>();

    /// <summary>Runs a routine up to its first wait, and from then on once a frame while the node stays active.</summary>
    /// <returns>Its handle, or null when it has ended already.</returns>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 })
            return;

        foreach (var routine in _routines.ToArray())
            routine.Stop();
    }

    /// <summary>Destroys this component at the end of the frame and leaves its node alone.</summary>
    public void Remove() => App.Lifecycle.DestroyLater(this);

    internal void Own(Routine routine) => (_routines ??= []).Add(routine);

    internal void Disown(Routine routine) => _routines?.Remove(routine);
}
