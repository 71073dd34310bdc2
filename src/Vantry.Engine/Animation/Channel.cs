namespace Vantry.Engine;

/// <summary>One animated property of one node, which remembers the value it had before it was driven.</summary>
internal abstract class Channel
{
    /// <summary>Whether the node or the component that it drives has been destroyed since it was opened.</summary>
    public abstract bool IsStale { get; }

    /// <summary>Puts the remembered value back, if the property is being driven.</summary>
    public abstract void Release();
}

/// <inheritdoc cref="Channel"/>
/// <param name="node">The node that it drives, or that holds the component it drives.</param>
/// <param name="component">The component that it drives, if it is not the node itself.</param>
internal sealed class Channel<T>(Func<T> read, Action<T> write, Node node, Component? component = null) : Channel
{
    private bool _isDriven;
    private T _rest = default!;

    public override bool IsStale => node.IsDestroyed || component is { IsDestroyed: true };

    public T Rest => _isDriven ? _rest : read();

    public void Drive(T value)
    {
        _rest = Rest;
        _isDriven = true;
        write(value);
    }

    public override void Release()
    {
        if (!_isDriven)
            return;

        _isDriven = false;
        write(_rest);
    }
}
