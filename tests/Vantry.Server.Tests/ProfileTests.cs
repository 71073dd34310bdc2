/*
 * Checks which profile names the server accepts and that stored profiles and residents come back
 * as last saved. Local helpers post an update, and the tests compare the reply or a later read.
 * Refused updates are mixed in to show that they leave the stored data alone.
 */
using System.Net;

namespace Vantry.Server.Tests;

public sealed class ProfileTests : ServerTest
{
    [Fact]
    public async Task OnlyBlankInvisibleControlledOrEndlessNamesAreForbidden()
    {
        var player = await NewPlayer();

        // Accepted names return exactly as sent, outer spaces included. Zero-width joiners are
        // fine between emoji here, but refused below at either end of a name or next to an
        // ordinary character.
        foreach (var name in new[] { "Detective1234", " Ana ", "探偵　🕵️‍♀️", "👩🏽‍💻👨‍👩‍👧", "');--" })
            Assert.Equal(name, (string?)(await Rename(name)).Ok()["user_name"]);
        foreach (var name in new[]
        {
            "", " \u3000", "\u200b", "a\nb", "a\0", "a\u2028", new string('a', 33),
            "\u202eanA", "A\u200b", "A\u200d", "\u200d🕵️", "a\u200d💻", "\u2066Bo\u2069", "Bo\u00ad", "\ufeffBo",
            "^\u200d^", "Bo`\u200d🕵️",
        })
        {
            (await Rename(name)).AssertRefused(ApiError.NameRefused, HttpStatusCode.Forbidden);
        }

        (await Rename("Bo", level: -1)).AssertRefused(ApiError.MalformedRequest);

        // The last accepted rename is what remains; neither the refused names nor the level of -1
        // changed it.
        Assert.Equal(
            ["');--", "3", "12"], (await player.Read("profile")).AsObject().Select(member => $"{member.Value}"));

        Task<Reply> Rename(string name, int level = 12) =>
            player.Post("profile/update", new { user_name = name, user_icon = 3, user_level = level });
    }

    [Fact]
    public async Task HomeEchoesTheResidentsLastStored()
    {
        const string Latest = """[{"resident_id":4,"resident_level":0},{"resident_id":1,"resident_level":3}]""";
        var player = await NewPlayer();
        Assert.Equal("[]", await Stored());

        // Each update replaces the whole list: resident 2 disappears with the next one, and the
        // order sent is kept. The list naming resident 1 twice is refused and changes nothing.
        await Store("""[{"resident_id":1,"resident_level":2},{"resident_id":2,"resident_level":2}]""");
        await Store(Latest);
        (await Store("""[{"resident_id":1,"resident_level":1},{"resident_id":1,"resident_level":2}]"""))
            .AssertRefused(ApiError.MalformedRequest);

        Assert.Equal(Latest, await Stored());

        Task<Reply> Store(string list) => player.Send("resident/update", $$"""{"residents":{{list}}}""");

        async Task<string> Stored() => (await player.Read("home"))["residents"]!.ToJsonString();
    }
}
