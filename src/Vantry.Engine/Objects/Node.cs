using System.Runtime.InteropServices;

namespace Vantry.Engine;

/// <summary>
/// An object of a scene: a place in the hierarchy that carries components. A new node is detached and inert; its
/// components come to life when it is put under a node of a loaded scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    private bool _isSceneRoot;

    private Vector2 _direction = Vector2.UnitX;

    [Authored]
    public string Name { get; set; } = name;

    /// <summary>A label to find the node by; see <see cref="SceneDirector.FindWithTag"/>.</summary>
    [Authored]
    public string? Tag { get; set; }

    /// <summary>The layer, 0 to 31, on which point queries find this node's colliders.</summary>
    [Authored]
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>This node's own switch. It has effect only while every ancestor's is on too.</summary>
    [Authored]
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The position in the parent's space, y up.</summary>
    [Authored]
    public virtual Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    [Authored]
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            var (sin, cos) = float.SinCosPi(value / 180);
            _direction = new Vector2(cos, sin);
        }
    }

    [Authored]
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The children in drawing order, rearmost first.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among the parent's children. Setting it clamps to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    // For the walks that run every frame, which must not allocate.
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Attaches a component. On an active node its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is on '{component.Node}' already.");

        component.Node = this;
        _components.Add(component);
        component.OnAttach();
        if (IsActive)
        {
            component.CreateOnce();
            component.SyncRunning();
        }

        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node to the end of another node's children.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{this}' cannot be placed inside itself.");
        if (IsDestroyed)
            return;

        var world = keepWorldPosition ? WorldMatrix : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
            SetWorldMatrix(world);

        // What is given to a destroyed node shares its fate.
        if (parent.IsDestroyed)
            DestroyImmediately();
        else
            RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The path from the root, for messages.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);
}
