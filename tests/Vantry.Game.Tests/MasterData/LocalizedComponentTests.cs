/*
 * Checks how the saved language steers label components and date formatting: which filtered node
 * stays active, how text is aligned, which time zone a date is shown in, and which font a label
 * gets. A test first writes the language into the user data, then builds labels through OnLabel,
 * so the components start up under that language.
 */
namespace Vantry.Game.Tests;

public sealed class LocalizedComponentTests : IDisposable
{
    /// <summary>
    /// With a device zone nine hours ahead of UTC, epoch 0 reads 09:00 in device time and 00:00 in
    /// UTC, so the text shows which zone was used.
    /// </summary>
    private readonly GameFixture _game = new(new HostOptions
    {
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"),
    });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null, Language.Type.English, HorizontalAlignment.Center, "1/1 00:00")]
    [InlineData("en", Language.Type.English, HorizontalAlignment.Left, "1/1 00:00")]
    [InlineData("ja", Language.Type.Japanese, HorizontalAlignment.Center, "1/1 09:00")]
    [InlineData("pt", Language.Type.English, HorizontalAlignment.Center, "1/1 09:00")]
    public void The_saved_language_decides_what_shows_how_it_is_aligned_and_in_which_time_zone(
        string? language, Language.Type shown, HorizontalAlignment alignment, string epoch)
    {
        // A null case saves nothing. The "pt" case shows English like "en", yet is centred and
        // uses device time.
        if (language is not null)
            SaveLanguage(language);

        var filters = Enum.GetValues<Language.Type>().Select(type => OnLabel(new LocalizeFilter { Type = type }));

        Assert.Equal(shown, Assert.Single(filters, filter => filter.Node.IsActive).Type);
        Assert.Equal(alignment, OnLabel(new LocalizedTextAlign()).Get<Label>().Alignment);
        Assert.Equal(epoch, DateUtil.FormatDateTime(0, "M/d HH:mm"));
    }

    [Fact]
    public void Chinese_labels_change_font_once_even_if_they_are_older_than_the_font_manager()
    {
        SaveLanguage("zhtw");
        GameFixture.SetTexts(("start", "開始"), ("number", "12"));
        // This label exists before the font manager, the other two after it, and all must end up
        // with the Chinese font.
        var early = OnLabel(new LocalizedText { TextKey = "start" });
        FontManager.Template.Instantiate();
        var late = OnLabel(new LocalizedText { TextKey = "start" });
        var digits = OnLabel(new LocalizedText { TextKey = "number" });

        late.Text = "結束";
        _game.Host.Step();

        Assert.Equal(("開始", "Fonts/Chinese", 37, 0.85f), Look(early));
        // The size stays 37 although the text was replaced after creation. The label with only
        // digits gets the font but keeps its size of 40.
        Assert.Equal(("結束", "Fonts/Chinese", 37, 0.85f), Look(late));
        Assert.Equal(("12", "Fonts/Chinese", 40, 0.85f), Look(digits));
    }

    private static (string, string?, float, float) Look(Component component)
    {
        var label = component.Get<Label>();
        return (label.Text, label.Font?.Name, label.FontSize, label.LineSpacing);
    }

    private static void SaveLanguage(string suffix)
    {
        UserData.Instance.CurrentLanguage = suffix;
        UserData.Instance.Save();
    }

    private T OnLabel<T>(T component)
        where T : Component => _game.Host.Spawn(new RectNode()).Add(new Label { FontSize = 40 }).Node.Add(component);
}
