/*
 * Switches the game through its languages and checks what a restart keeps of each choice. Choosing
 * another language asks for confirmation and leads to the title; the following restart must fetch
 * the data tables and come up in the same language. A second test turns the additional languages
 * off in the constants table before the dialog is opened.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>Each language, chosen in the settings, fetched again at the title and kept over a restart.</summary>
public sealed class LanguageJourneys : SettingsJourney
{
    [Fact]
    public void EveryLanguageIsFetchedAgainAndSurvivesARestart()
    {
        (string Suffix, string GemsButton)[] languages =
            [("ja", "ジェムの内訳"), ("zhtw", "寶石明細"), ("pt", "Suas gemas"), ("es", "Tus gemas"), ("en", "Your gems")];

        var dialog = OpenFromSettings<ChangeLanguage>("opt_language");
        // English is already in use, so the tap must change nothing; the five steps give a wrong
        // reaction time to show.
        Player.Tap<ChangeLanguage>("en");
        Host.Step(5);
        Assert.Same(dialog, Player.See<ChangeLanguage>());
        Player.PressBack();

        // English comes last, so each round is a real change and the run ends where it began.
        foreach (var (suffix, gemsButton) in languages)
        {
            Player.Tap<Option>("opt_language");
            Player.Tap<ChangeLanguage>(suffix);
            Assert.Contains(LocalizedString.Get("lng_confirm_body_" + suffix), Player.Accept());
            Player.See<TitleView>();
            Assert.Equal(suffix, User.CurrentLanguage);

            Player.Wire.Forget();
            Restart();
            Assert.Contains("datatable", Player.Wire.Calls);
            Assert.Equal(suffix, Language.Current);
            // The expected text is written out in the list, since a lookup through LocalizedString
            // would follow a wrong language too.
            Assert.Contains(gemsButton, Player.TextOf(OpenSettings()));
        }
    }

    [Fact]
    public void TheAdditionalLanguagesCanBeHidden()
    {
        GameFixture.SetTable(MasterData.Instance.Constant with { enable_addtional_languages = 0 });
        var dialog = OpenFromSettings<ChangeLanguage>("opt_language");
        Assert.Equal(
            [true, true, false, false, false],
            new[] { "en", "ja", "zhtw", "pt", "es" }.Select(entry => Part<Component>(dialog, entry).Node.ActiveSelf));
    }
}
