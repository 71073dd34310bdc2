/*
 * Checks that GameSettings refuses bad values when it is built, and that URLManager composes its
 * addresses from whichever settings are current. SettingsWith supplies valid values for all but
 * the one under test.
 */
namespace Vantry.Game.Tests;

public sealed class GameSettingsTests
{
    [Theory]
    [InlineData("ServerUrl", null)]
    [InlineData("ServerUrl", "http://game.example/")]
    [InlineData("ServerUrl", "http://localhost.game.example/")]
    [InlineData("AssetUrl", "/var/assets")]
    [InlineData("ContentUrl", "https://pages.example/?page=")]
    [InlineData("SigningKey", null)]
    [InlineData("SavePassword", "too short")]
    [InlineData("SaveSwapPositions", "1,2,3,4")]
    [InlineData("SaveSwapPositions", "1,2,3,4,4")]
    [InlineData("SaveSwapPositions", "1,2,3,4,16")]
    [InlineData("SaveSwapPositions", "1,2,3,4,5,x")]
    public void A_bad_value_is_refused_by_name_and_not_repeated(string name, string? value)
    {
        // The message must name the setting but not echo its value, since a password or key could
        // otherwise end up in a log.
        var message = Assert.Throws<InvalidSettingException>(() => GameFixture.SettingsWith(name, value)).Message;

        Assert.Contains(name, message);
        // A null value has no text to search for, so a line break is looked for instead.
        Assert.DoesNotContain(value ?? "\n", message);
    }

    [Fact]
    public void Addresses_lie_under_the_server_unless_they_have_a_host_of_their_own()
    {
        using var game = new GameFixture(serverUrl: "http://127.0.0.1:5000");
        Assert.Equal("http://127.0.0.1:5000/api/", URLManager.Api);
        Assert.Equal("http://127.0.0.1:5000/asset/production/android/", URLManager.Asset);
        Assert.Equal("http://127.0.0.1:5000/production/maintenance.txt", URLManager.Maintenance);

        // These settings also bring back the default server, which is why the privacy pages move
        // to game.example while the notice follows ContentUrl.
        GameSettings.Current = GameFixture.SettingsWith("ContentUrl", "https://pages.example/vantry");
        Assert.Equal("https://pages.example/vantry/production/pt/index.html", URLManager.LocalizedNotice("pt"));
        Assert.Equal("https://game.example/privacypolicy/", URLManager.LocalizePrivacyPolicy("ja"));
        Assert.Equal("https://game.example/privacypolicy_en/", URLManager.LocalizePrivacyPolicy("zhtw"));
    }
}
