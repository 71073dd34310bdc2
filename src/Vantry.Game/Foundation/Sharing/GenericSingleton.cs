namespace Vantry.Game;

/// <summary>The base of a service that is made on first use and lives for the whole run.</summary>
public abstract class GenericSingleton<T>
    where T : GenericSingleton<T>, new()
{
    private static readonly PerRun<T> s_instance = new(() => new T());

    public static T Instance => s_instance.Value;
}
