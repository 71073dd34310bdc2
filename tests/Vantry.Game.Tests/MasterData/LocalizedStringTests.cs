/*
 * Checks where displayed texts come from, how placeholders in them are filled, and how longer
 * descriptions are put together from tables and other texts. The constructor writes a built-in
 * English table into a temporary resource folder and starts the game on it; TitleIn then loads a
 * language and reads one key, which tells which source won.
 */
namespace Vantry.Game.Tests;

public sealed class LocalizedStringTests : IDisposable
{
    private readonly TemporaryFolder _resources = new();
    private readonly GameFixture _game;

    public LocalizedStringTests()
    {
        // The table must exist before the fixture receives the folder. Only English is built in,
        // so "es" has nothing to show but keys.
        var folder = Directory.CreateDirectory(Path.Combine(_resources.Path, "Data")).FullName;
        File.WriteAllText(Path.Combine(folder, "text_en.json"), """{"title":"built in"}""");
        _game = new GameFixture(new HostOptions { ResourceDirectory = _resources.Path, Culture = "pt-BR" });
    }

    public void Dispose()
    {
        // The game goes first because it was given the folder as its resource directory.
        _game.Dispose();
        _resources.Dispose();
    }

    [Fact]
    public void Texts_come_from_the_download_else_the_built_in_table_else_show_their_keys()
    {
        Assert.Equal("built in", TitleIn(Language.GetDefaultSuffix()));
        Assert.Equal("title", TitleIn("es"));

        // The download is English while "es" is current, so it is stored without touching the
        // loaded texts: the key still shows until "en" is loaded.
        LocalizedString.Instance.SaveAndUpdate("""{"title":"downloaded"}""", "en", currentSuffix: "es");
        Assert.Equal("title", LocalizedString.Get("title"));
        Assert.Equal("downloaded", TitleIn("en"));
        // A blank key gives an empty text instead of the key itself.
        Assert.Equal("", LocalizedString.Get("  "));
    }

    [Fact]
    public void An_unreadable_text_file_falls_back_to_the_built_in_table_and_asks_for_a_download()
    {
        GameFixture.Download(new RemoteMasterData { text_en = """{"title":"downloaded"}""" }, updatedAt: 5);
        TitleIn("en");
        Assert.Equal(5, MasterData.Instance.UpdatedAt);

        // Loading the damaged file falls back at once, and after the restart the update time has
        // gone from 5 to 0.
        File.WriteAllText(_game.PathOf("KTW", "text_en.ls"), "damaged");
        Assert.Equal("built in", TitleIn("en"));

        _game.Restart();
        Assert.Equal(0, MasterData.Instance.UpdatedAt);
    }

    /// <summary>
    /// Keys and values may hold characters that are special in regular expressions. "a.c" must not
    /// match "abc", "(" must not break the search, and "$&amp;" must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData("${n} and ${n}, not ${m}", "n", "3", "3 and 3, not ${m}")]
    [InlineData("[${n}]", "n", "$& $$1 $_", "[$& $$1 $_]")]
    [InlineData("${abc} ${a.c}", "a.c", "x", "${abc} x")]
    [InlineData("${(}", "(", "x", "x")]
    public void Placeholders_are_filled_literally(string text, string key, string value, string expected) =>
        Assert.Equal(expected, LocalizedString.Replace(text, key, value));

    [Fact]
    public void Fractions_are_rounded_and_use_the_device_s_separator()
    {
        // The pt-BR culture supplies the comma. With zero digits 3.7 becomes 4, so the value is
        // rounded, not cut.
        Assert.Equal("1,23", LocalizedString.Replace("${n}", "n", 1.234f, numberOfDigits: 2));
        Assert.Equal("4", LocalizedString.Replace("${n}", "n", 3.7f, numberOfDigits: 0));
    }

    [Fact]
    public void Descriptions_are_filled_from_the_tables_and_other_texts()
    {
        GameFixture.SetTable(new ConstantData { booster_extend_sec = 30 });
        GameFixture.SetTexts(
            ("booster_desc_2", "+${time} s"),
            ("ui_item_1_unit", "${count} coins"),
            ("spl_levelup_desc_3", "${name} moves in"),
            ("resident_name_4", "Mia"),
            ("spot_name_5", "Bakery"),
            ("cg_daily_challenge_name_6", "Win ${X} times at the ${spot} with ${Y} s left"));

        Assert.Equal("+30 s", LocalizeUtil.GetItemDescription(ItemType.Booster, 2));
        // Booster 3 has no text, and a description then stays empty instead of showing its key.
        Assert.Equal("", LocalizeUtil.GetItemDescription(ItemType.Booster, 3));
        Assert.Equal("250 coins", LocalizeUtil.GetItemCount(ItemType.Coin, 250));
        Assert.Equal("Mia moves in", LocalizeUtil.GetSpotLevelupDescription(3, 4));
        Assert.Equal("", LocalizeUtil.GetSpotLevelupDescription(9, 4));
        // The arguments are challenge 6, spot 5, then the values for X and Y; the spot's name is
        // itself looked up as a text.
        Assert.Equal("Win 2 times at the Bakery with 60 s left", LocalizeUtil.GetDailyChallengeName(6, 5, 2, 60));
    }

    private static string TitleIn(string suffix)
    {
        LocalizedString.Instance.LoadFromFile(suffix);
        return LocalizedString.Get("title");
    }
}
