namespace Vantry.Engine;

/// <summary>
/// A static variable that lives as long as the running <see cref="App"/>. All process-wide state is kept in these, so
/// a new app starts as clean as a new process.
/// </summary>
/// <param name="create">Makes the value on first use.</param>
public sealed class PerRun<T>(Func<T> create)
{
    /// <summary>Starts each run at the type's default, so a reference type must be declared nullable.</summary>
    public PerRun()
        : this(static () => default!)
    {
    }

    public T Value
    {
        get => App.PerRun.Find<T>(this) is { } cell ? cell.Value! : Value = create();
        set => App.PerRun.Set(this, value);
    }
}
