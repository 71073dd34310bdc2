namespace Vantry.Engine;

/// <summary>A recipe for a branch of nodes, handed out as its root node or as a component of that root.</summary>
/// <param name="build">Builds a detached branch whole, with every reference set.</param>
public sealed class Template<T>(Func<T> build)
    where T : class
{
    /// <summary>Builds a copy that is in no scene, so that no hook runs: to nest it in another template, or to measure it.</summary>
    public T Build() => build();

    /// <summary>Builds a copy under a parent, or in the active scene. Its creation hooks run before this returns.</summary>
    public T Instantiate(Node? parent = null)
    {
        var instance = build();
        RootOf(instance).SetParent(parent ?? App.Scenes.Active.Root);
        return instance;
    }

    private static Node RootOf(T instance) => instance switch
    {
        Node node => node,
        Component component => component.Node,
        _ => throw new InvalidOperationException($"{typeof(T).Name} is neither a node nor a component."),
    };
}
