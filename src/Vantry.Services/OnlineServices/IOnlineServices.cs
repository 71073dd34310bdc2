namespace Vantry.Services;

/// <summary>The core that a platform's online services stand on.</summary>
public interface IOnlineServices
{
    /// <summary>Joins an environment such as "production". A failure is reported through the task only.</summary>
    Task InitializeAsync(string environmentName);
}
