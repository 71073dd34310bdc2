namespace Vantry.Services;

public static class ServiceLook
{
    private static readonly PerRun<IServiceLook?> s_current = new();

    /// <summary>The look that the game has handed over. Without one the local services show nothing.</summary>
    public static IServiceLook? Current
    {
        get => s_current.Value;
        set => s_current.Value = value;
    }
}
