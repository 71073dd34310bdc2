namespace Vantry.Game;

/// <summary>Starts the online-services core. Nothing waits for it, and the game plays the same if it fails.</summary>
public sealed class GameServicesInitializer : Component
{
    private const string EnvironmentName = "production";

    protected override void OnStart() => _ = PlatformServices.Current.OnlineServices.InitializeAsync(EnvironmentName);
}
