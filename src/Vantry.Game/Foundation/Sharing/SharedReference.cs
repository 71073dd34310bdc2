namespace Vantry.Game;

/// <summary>Holds one count of a shared value until it is disposed or collected.</summary>
public sealed class SharedReference<T> : IDisposable
    where T : class
{
    private readonly Dispatcher _mainThread = App.Dispatcher;
    private IRefCounter<T>? _source;

    public SharedReference(IRefCounter<T>? refCount = null)
    {
        _source = refCount;
        _source?.Retain();
    }

    // Finalizers have a thread of their own, and the counter is not thread-safe.
    ~SharedReference()
    {
        if (_source is not null)
            _mainThread.Post(_source.Release);
    }

    /// <summary>Null once the count has been given back.</summary>
    public T? Value => _source?.Value;

    public void Dispose()
    {
        _source?.Release();
        _source = null;
        GC.SuppressFinalize(this);
    }
}
