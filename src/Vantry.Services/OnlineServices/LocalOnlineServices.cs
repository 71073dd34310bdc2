namespace Vantry.Services;

/// <summary>The local services have nothing to connect to, so their core is ready at once.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    /// <summary>The environment joined; null before that.</summary>
    public string? EnvironmentName { get; private set; }

    public Task InitializeAsync(string environmentName)
    {
        EnvironmentName = environmentName;
        return Task.CompletedTask;
    }
}
