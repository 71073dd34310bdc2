namespace Vantry.Engine;

/// <summary>An asset on its way out of a package. A routine yields it, and has it in the next frame.</summary>
public sealed class AssetRequest<T> : WaitCondition
{
    private T _asset = default!;

    internal AssetRequest(Func<T> load) => App.Dispatcher.Post(() =>
    {
        IsDone = true;
        _asset = load();
    });

    public bool IsDone { get; private set; }

    public T Asset => IsDone ? _asset : throw new InvalidOperationException("The asset has not been waited for.");

    public override bool KeepWaiting => !IsDone;
}
