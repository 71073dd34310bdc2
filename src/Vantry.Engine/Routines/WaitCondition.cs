namespace Vantry.Engine;

/// <summary>Something a routine can wait for by yielding it. It is tested at once, and then every frame.</summary>
public abstract class WaitCondition
{
    public abstract bool KeepWaiting { get; }
}
