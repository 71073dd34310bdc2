namespace Vantry.Engine;

public partial class Node
{
    /// <summary>The first component of a type or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type or interface, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it, which must be there.</summary>
    public T GetInParents<T>()
        where T : class => FindInParents<T>()
            ?? throw new InvalidOperationException($"'{this}' is in no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or below it, hidden or not, which must be there.</summary>
    public T GetInChildren<T>()
        where T : class => FindInChildren<T>(includeHidden: true)
            ?? throw new InvalidOperationException($"'{this}' holds no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this node or below it, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeHidden = false)
        where T : class => Walk(includeHidden).Select(node => node.Find<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Every component of a type on this node and below it, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeHidden = false)
        where T : class => [.. Walk(includeHidden).SelectMany(node => node._components.OfType<T>())];

    /// <summary>The node at a path of names such as "Body/Arm"; the empty path is this node.</summary>
    public Node? FindChild(string path)
    {
        var node = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and those below it in hierarchy order, leaving out switched-off branches unless asked.</summary>
    public IEnumerable<Node> Walk(bool includeHidden = false)
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || node._children[i].ActiveSelf)
                    pending.Push(node._children[i]);
            }
        }
    }
}
