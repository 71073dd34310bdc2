/*
 * Drives the achievements button against a fake whose sign-in result the test sets through LetsIn.
 * The fake goes into the platform services before the town is entered, and both taps use the same
 * instance. Its answer is posted to the dispatcher, so the test goes on through Player calls that
 * deal with the dialogs in turn.
 */
namespace Vantry.Journeys;

/// <summary>The achievements button of a player who is not signed in to the game services.</summary>
public sealed class GameServicesJourneys : IDisposable
{
    private readonly HesitantGameServices _services = new();
    private readonly Player _player;

    public GameServicesJourneys()
    {
        _player = new Player(services: () => PlatformServices.CreateLocal() with { GameServices = _services });
        _player.EnterTown();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AFailedSignInIsToldAndASuccessfulOneOpensTheAchievements()
    {
        _player.Tap<MapUI>("mp_option");
        _player.Tap<Option>("opt_achievements");
        Assert.Contains(LocalizedString.Get("gps_signin_title"), _player.Accept());
        Assert.Contains(LocalizedString.Get("gps_signin_failed"), _player.Accept());
        _player.See<Option>();

        _services.LetsIn = true;
        _player.Tap<Option>("opt_achievements");
        _player.Accept();
        _player.See<AchievementsWindow>();
        // Two, because the achievements window lies over the settings menu instead of replacing
        // it.
        Assert.Equal(2, GlobalCanvas.UIStack.UICount);
    }
}
