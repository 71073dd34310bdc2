namespace Vantry.Engine;

/// <summary>A loaded tree of nodes that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, Node root)
    {
        Name = name;
        Root = root;
    }

    public string Name { get; }

    public Node Root { get; }
}
