namespace Vantry.Game;

/// <summary>Stands for a template inside another, and builds one copy of it under itself.</summary>
public sealed class PrefabPlaceholder : Component
{
    private Node? _instance;

    [Authored]
    public Template<Node>? Prefab { get; set; }

    /// <summary>Whether the copy is made when this component is created.</summary>
    [Authored]
    public bool InstantiateAtAwake { get; set; } = true;

    [Authored]
    public bool InstantiateAtStart { get; set; }

    /// <summary>Makes the copy, unless there is one already.</summary>
    public void InstantiatePrefab() => _instance ??= Prefab?.Instantiate(Node);

    /// <summary>A component of the copy's root; null while there is no copy.</summary>
    public T? GetComponentInInstance<T>()
        where T : class => _instance?.Find<T>();

    protected override void OnCreate()
    {
        if (InstantiateAtAwake)
            InstantiatePrefab();
    }

    protected override void OnStart()
    {
        if (InstantiateAtStart)
            InstantiatePrefab();
    }
}
