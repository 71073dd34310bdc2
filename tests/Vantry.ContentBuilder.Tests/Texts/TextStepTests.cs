/*
 * Checks the text step against copies of the real language files, since rules such as matching
 * keys only show across whole languages. Each test alters the copies, builds, and reads either the
 * two kinds of JSON output or the faults. The font steps passed to the copy bring Latin, Japanese
 * and Chinese into the same content.
 */
using System.Text.Json;

namespace Vantry.ContentBuilder.Tests;

public sealed class TextStepTests : IDisposable
{
    private readonly TestContent _content =
        RealSources.Copy([new TextStep()], FontStep.Latin, FontStep.Japanese, FontStep.Chinese);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void EveryTextIsServedAndTheBuiltInSectionsAlsoShip()
    {
        foreach (var file in _content.Folder.Files("texts"))
        {
            // The literal starts with an empty line, so the header gets a line of its own even if
            // the file has no final line break. Quotes around a whole value keep its outer spaces,
            // and a later '=' or '#' belongs to the text. In the last line the quotes are inside
            // the value and stay, '\n' becomes a line break and '\\n' a backslash and an 'n'.
            File.AppendAllText(_content.Folder.FullPath(file), """

                [Early] built-in
                # early = not this
                early = " a = b #1 "
                [Late]
                late = one\ntwo \\n "three"
                """);
        }

        _content.Build();
        var (served, builtIn) = (Read("bin/served/texts/ja.json"), Read("bin/builtin/Data/text_ja.json"));
        Assert.Equal((" a = b #1 ", "one\ntwo \\n \"three\""), (served["early"], served["late"]));
        Assert.Equal(served["early"], builtIn["early"]);
        Assert.DoesNotContain("late", builtIn);

        Dictionary<string, string> Read(string path) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(_content.Read(path))!;
    }

    /// <summary>
    /// The space that ends a key in the second argument keeps a longer key, such as one starting
    /// with 'w_coin_', from matching.
    /// </summary>
    [Theory]
    [InlineData("pt", "w_coin ", "", "'w_coin' is missing from texts/pt.txt")]
    [InlineData("pt", "w_coin ", "w_coins = Moedas", "'w_coins' is missing from texts/en.txt")]
    [InlineData("es", "w_gem ", "w_coin = Gemas", "'w_coin' is already on line")]
    [InlineData("es", "w_gem ", "w_gem Gemas", "Expected 'key = text'")]
    [InlineData("es", "w_gem ", @"w_gem = a\tb", @"'\t' is neither")]
    [InlineData("ja", "booster_desc_2 ", "booster_desc_2 = ${sec}秒", "placeholders: [${time}]")]
    [InlineData("zhtw", "w_gem ", "w_gem = 💎", "U+1F48E")]
    [InlineData("zhtw", "[Items]", "[Items] built-in", "in every language or in none")]
    [InlineData("en", "api_error_21 ", "", "NotEnoughGems needs the built-in text")]
    public void ABrokenLineFails(string language, string start, string replacement, string reason)
    {
        _content.EditLine($"texts/{language}.txt", start, _ => replacement);
        // One edit may cause several faults: renaming w_coin to w_coins leaves one key missing
        // from pt and another from en. So the expected reason need only be among them.
        Assert.Contains(_content.TryBuild().Faults, fault => fault.Reason.Contains(reason, StringComparison.Ordinal));
    }
}
