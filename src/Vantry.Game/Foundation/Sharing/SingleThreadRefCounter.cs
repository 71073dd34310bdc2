namespace Vantry.Game;

/// <summary>A counter for the main thread only.</summary>
public sealed class SingleThreadRefCounter<T> : IRefCounter<T>
    where T : class
{
    public SingleThreadRefCounter()
    {
    }

    /// <summary>Starts at 1, the creator's own hold.</summary>
    public SingleThreadRefCounter(T source)
    {
        Value = source;
        RetainCount = 1;
    }

    public T? Value { get; set; }

    public int RetainCount { get; private set; }

    public void Retain() => RetainCount++;

    public void Release() => RetainCount--;
}
