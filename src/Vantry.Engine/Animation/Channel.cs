namespace Vantry.Engine;

/// <summary>One animated property of one node, which remembers the value it had before it was driven.</summary>
internal abstract class Channel
{
    /// <summary>Puts the remembered value back, if the property is being driven.</summary>
    public abstract void Release();
}

/// <inheritdoc cref="Channel"/>
internal sealed class Channel<T>(Func<T> read, Action<T> write) : Channel
{
    private bool _isDriven;
    private T _rest = default!;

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
