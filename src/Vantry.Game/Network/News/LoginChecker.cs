namespace Vantry.Game;

/// <summary>Tells when a game that has been left running must log in again.</summary>
public sealed class LoginChecker : GenericSingleton<LoginChecker>
{
    /// <summary>The seconds for which a login holds.</summary>
    public const float LoginInterval = 86400;

    private float _lastLoggedInAt;

    public bool NeedLogin => (float)App.Clock.RealTime - _lastLoggedInAt > LoginInterval;

    public void SaveLoginTime() => _lastLoggedInAt = (float)App.Clock.RealTime;
}
