/*
 * Tests who may call the server's API and what it turns away: wrong signatures, missing cookies,
 * wrong passwords, malformed or oversized bodies, floods and calls during maintenance. Players are
 * made by NewPlayer, which has an account, or Stranger, which has none, and their requests go to
 * the Server that the base class holds. AssertRefused checks the game's own error code and, where
 * one is given, the HTTP status. The lists of endpoints at the top feed the tests that go through
 * the whole API.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using static System.Net.HttpStatusCode;

namespace Vantry.Server.Tests;

public sealed class AccessTests : ServerTest
{
    /// <summary>
    /// Requests to these are sent without a body, those to the other two lists with one. A new
    /// endpoint is covered by the tests below only once it stands in one of the three lists.
    /// </summary>
    private static readonly string[] s_reads =
    [
        "datatable", "home", "virtual_currency/list", "virtual_currency/restore_transaction", "migration",
        "event/daily", "coupon", "profile", "ranking",
    ];

    private static readonly string[] s_writes =
    [
        "virtual_currency/increment", "virtual_currency/decrement", "migration/cancel", "backup", "purchase/ios",
        "purchase/android", "event/daily/open", "coupon/receive", "campaign/achieve", "resident/update",
        "profile/update", "ranking/update",
    ];

    private static readonly string[] s_open = ["register", "login", "migration/migrate_strict"];

    [Fact]
    public async Task EveryEndpointNeedsTheSignatureAndAllButThreeTheCookie()
    {
        // Each caller has one thing wrong: the stranger signs properly but has no cookie, and the
        // forger has an account but signs with another key.
        var stranger = Stranger();
        var forger = await NewPlayer();
        forger.SigningKey = "another key";

        foreach (var path in s_reads.Concat(s_writes).Concat(s_open))
        {
            // An empty object is malformed for many of these endpoints, so the refusals expected
            // here also show that access is checked before the body is read.
            var body = s_reads.Contains(path) ? null : "{}";
            (await forger.Send(path, body)).AssertRefused(ApiError.WrongSignature, Unauthorized);
            if (!s_open.Contains(path))
                (await stranger.Send(path, body)).AssertRefused(ApiError.NotSignedIn, Unauthorized);
        }
    }

    [Fact]
    public async Task SignatureCoversPathAndBodyButNotTheQuery()
    {
        // The first request signs its path without the query and passes. The second signs another
        // path, and the third signs score 1 while sending 9, so both are refused.
        var player = await NewPlayer();

        (await player.Send("datatable?suffix=ja", signed: "/datatable")).Ok();
        (await player.Send("home", signed: "/coupon")).AssertRefused(ApiError.WrongSignature, Unauthorized);
        (await player.Send("ranking/update", """{"score":9}""", signed: """/ranking/update{"score":1}"""))
            .AssertRefused(ApiError.WrongSignature, Unauthorized);
    }

    [Fact]
    public async Task OnlyAnAccountsOwnPasswordSignsIn()
    {
        var owner = await NewPlayer(gems: 7);
        var other = await NewPlayer();
        var device = Stranger();

        // Tries another account's password, an empty one, and an id that no account has with a
        // piece of SQL. The request after the loop shows that no failed attempt left a usable
        // cookie behind.
        foreach (var (id, password) in new[] { (owner.UserId, other.Password), (owner.UserId, ""), (-1, "' OR 1 --") })
            (await device.Login(id, password)).AssertRefused(ApiError.WrongPassword, Unauthorized);
        (await device.Send("home")).AssertRefused(ApiError.NotSignedIn, Unauthorized);

        // The same device gets in with the right pair, and the 7 gems show that it reached the
        // owner's account.
        var reply = (await device.Login(owner.UserId, owner.Password)).Ok();
        Assert.Equal(7, (int)reply["virtual_currency"]!["free_amount"]!);
        Assert.Equal((7, 0), await device.Gems());
    }

    [Fact]
    public async Task NoPasswordCookieOrCodeIsStoredAsItIs()
    {
        var player = await NewPlayer();
        var login = await player.Login(player.UserId, player.Password);
        // Cuts "name=value; path=/" at each '=' and ';', which leaves the value at index 1. Single
        // throws if the login sets more than one cookie.
        var cookie = login.Headers.GetValues("Set-Cookie").Single().Split('=', ';')[1];
        await player.Post("backup", new { client_record = "the save" });
        var code = (string)(await player.Read("migration"))["migration"]!["code"]!;

        // The server is stopped before its files are read, so that it no longer holds or changes
        // them.
        Server.Stop();
        // Latin-1 turns each byte into one character, so binary files can be searched for plain
        // text without decoding errors.
        var stored = string.Concat(
            Directory.GetFiles(Server.Options.DataDirectory).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        // Finding the save proves that the search works; without it, the absence of the secrets
        // would prove nothing.
        Assert.Contains("the save", stored);
        Assert.All([player.Password, cookie, code], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task MalformedAndOversizedBodiesAreRefused()
    {
        var player = await NewPlayer();
        var takingData = s_writes.Concat(s_open).Except(["migration/cancel", "campaign/achieve", "purchase/ios"]);

        // Twelve endpoints remain, and each gets the five bodies: nothing, broken JSON, null, an
        // array and an object without its fields.
        foreach (var path in takingData)
        {
            foreach (var body in new[] { "", "{", "null", "[]", "{}" })
                (await player.Send(path, body)).AssertRefused(ApiError.MalformedRequest);
        }

        // These bodies have the right fields with values that do not fit: a null, a string or a
        // fraction for a whole number, half of a surrogate pair, an empty save and a null entry in
        // a list.
        foreach (var (path, body) in new[]
        {
            ("login", """{"user_id":1,"password":null}"""),
            ("ranking/update", """{"score":"5"}"""),
            ("ranking/update", """{"score":1.5}"""),
            ("backup", """{"client_record":"\ud800"}"""),
            ("backup", """{"client_record":""}"""),
            ("resident/update", """{"residents":[null]}"""),
        })
        {
            (await player.Send(path, body)).AssertRefused(ApiError.MalformedRequest);
        }

        (await player.Post("backup", new { client_record = new string('A', 1024 * 1024) }))
            .AssertRefused(ApiError.RequestTooLarge, RequestEntityTooLarge);
    }

    [Fact]
    public async Task FloodOfRegistrationsIsSlowedForItsSenderAlone()
    {
        var flooder = Stranger(from: 3);
        // Uses up the whole burst, so the next registration is the first to be slowed, and the
        // reply names the period to wait.
        for (var account = 0; account < SenderLimit.Registers.Burst; account++)
            await flooder.Register();

        (await flooder.Post("register", new { device = new { } }))
            .AssertSlowed(ApiError.TooManyRequests, SenderLimit.Registers.Period);
        // Comes from another sender than the flooder, so it must still succeed.
        await NewPlayer();
    }

    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff::9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.1", "192.0.2.1", true)]
    [InlineData("192.0.2.1", "192.0.2.2", false)]
    public void OneSenderIsAnIpv4AddressOrAnIpv6Block(string address, string other, bool same)
    {
        // An IPv6 sender is its first four groups: the first pair differs only after them and is
        // one sender, the second differs in the fourth and is two. An IPv4 address written as IPv6
        // equals its plain form.
        Assert.Equal(same, SenderOf(address) == SenderOf(other));

        static string SenderOf(string address) => SenderLimit.Registers.GetPartition(
            new DefaultHttpContext { Connection = { RemoteIpAddress = IPAddress.Parse(address) } }).PartitionKey;
    }

    [Fact]
    public async Task MaintenanceClosesTheApiUntilTheEndThatItsFileHolds()
    {
        var player = await NewPlayer();
        Server.Restart(options => options with { MaintenanceUntil = Time.GetUtcNow().AddHours(1) });

        (await player.Earn(5)).AssertRefused(ApiError.Maintenance, ServiceUnavailable);
        // The file holds the end in Unix seconds, one hour or 3600 seconds from now. It can be
        // fetched while the API is closed, as can the news page.
        Assert.Equal($"{Now + 3600}", (await player.Fetch("production/maintenance.txt")).Text);
        Assert.True((await player.Fetch(SampleContent.NewsPage)).IsOk);

        // The clock now stands exactly at the end, which already counts as open, and no restart is
        // needed.
        Time.Advance(TimeSpan.FromHours(1));
        // No gems also means that the refused request to earn 5 had no effect.
        Assert.Equal((0, 0), await player.Gems());
        Assert.Equal(NotFound, (await player.Fetch("production/maintenance.txt")).Status);
    }
}
