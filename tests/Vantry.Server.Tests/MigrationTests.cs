/*
 * Tests moving an account to another device with a transfer code. BackUpAndIssue stores a save and
 * obtains a code, and Migrate presents that code with the owner's user id, by default from a fresh
 * client that has not signed in. The tests then check who can still sign in, which codes have lost
 * their force and how guessing is slowed.
 */
using static System.Net.HttpStatusCode;

namespace Vantry.Server.Tests;

public sealed class MigrationTests : ServerTest
{
    [Fact]
    public async Task CodeMovesTheLatestBackupOnceAndLocksTheOldDeviceOut()
    {
        var old = await NewPlayer(gems: 12);
        await BackUpAndIssue(old, "stale");
        // The later save must be the one that moves. Its + is escaped by the default JSON encoder,
        // so the comparison below also shows that the text returns unchanged.
        var code = await BackUpAndIssue(old, "H4sI+/==");

        // Five devices race with one code, lower-cased and padded with spaces. The server must
        // accept that spelling, yet let a single device win.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 5).Select(_ => Migrate(old, $" {code.ToLowerInvariant()} ")));

        var moved = Assert.Single(replies, reply => reply.IsOk).Ok();
        Assert.Equal("H4sI+/==", (string?)moved["client_record"]);
        (await old.Send("home")).AssertRefused(ApiError.NotSignedIn, Unauthorized);
        (await old.Login(old.UserId, old.Password)).AssertRefused(ApiError.WrongPassword, Unauthorized);

        // The move issues a new password for the account, and the gems are still there when the
        // new device signs in with it.
        var device = Stranger();
        (await device.Login((int)moved["user_id"]!, (string)moved["password"]!)).Ok();
        Assert.Equal((12, 0), await device.Gems());
    }

    [Fact]
    public async Task ReplacedCancelledExpiredAndForeignCodesMoveNothing()
    {
        var player = await NewPlayer();
        (await player.Send("migration")).AssertRefused(ApiError.NoBackup);

        // Issuing a second code ends the first, so only the later one is left to cancel.
        var replaced = await BackUpAndIssue(player);
        var cancelled = await BackUpAndIssue(player);
        await AssertWrong(replaced);
        // This code is valid, but for another account; Migrate sends it with this player's user
        // id.
        await AssertWrong(await BackUpAndIssue(await NewPlayer()));
        (await player.Send("migration/cancel", "{}")).Ok();
        await AssertWrong(cancelled);
        var expired = await BackUpAndIssue(player);
        // A code is already dead at exactly seven days.
        Time.Advance(TimeSpan.FromDays(7));
        await AssertWrong(expired);

        // After all the failed moves the old device keeps both its session and its password.
        await player.Read("home");
        (await player.Login(player.UserId, player.Password)).Ok();

        async Task AssertWrong(string code) => (await Migrate(player, code)).AssertRefused(ApiError.WrongTransferCode);
    }

    [Fact]
    public async Task StrangersGuessesAreSlowedAndTheOwnersCodeStillWorks()
    {
        var owner = await NewPlayer();
        var code = await BackUpAndIssue(owner);
        // Guesses come from another loopback address, because the limit counts per sender. Once
        // the burst is used up even the right code is slowed, but that doesn't consume it: the
        // next line redeems it from the default address.
        var guesser = Stranger(from: 2);

        for (var guess = 0; guess < SenderLimit.TransferCodes.Burst; guess++)
            (await Migrate(owner, $"GUESS{guess}", guesser)).AssertRefused(ApiError.WrongTransferCode);

        (await Migrate(owner, code, guesser)).AssertSlowed(ApiError.TooManyAttempts, SenderLimit.TransferCodes.Period);
        (await Migrate(owner, code)).Ok();
    }

    /// <summary>
    /// The backup has to come first, as a player without one is refused a code. Reading "migration"
    /// issues the code.
    /// </summary>
    private static async Task<string> BackUpAndIssue(Caller player, string save = "save")
    {
        (await player.Post("backup", new { client_record = save })).Ok();
        return (string)(await player.Read("migration"))["migration"]!["code"]!;
    }

    private Task<Reply> Migrate(Caller owner, string code, Caller? device = null) =>
        (device ?? Stranger()).Post(
            "migration/migrate_strict", new { user_id = owner.UserId, code, application_version = "1" });
}
