/*
 * Stores a player's save and moves the account to another device by means of a transfer code. The
 * old device backs up, asks for a code and may cancel it; the new device sends the user id and
 * code, and gets a new password and the stored save. TransferCodes issues and checks the code,
 * while this class replaces the password and ends the old sessions.
 */
using Dapper;

namespace Vantry.Server;

/// <summary>Backing a save up, and moving it with its account to another device.</summary>
internal static class MigrationEndpoints
{
    public static void Map(ApiRoutes api)
    {
        api.Post<BackupRequest, EmptyMessage>("backup", Backup);
        api.Get("migration", IssueCode);
        api.Post<EmptyMessage, EmptyMessage>("migration/cancel", (call, _) => Cancel(call));
        api.Post<MigrateRequest, MigrateReply>("migration/migrate_strict", Migrate, Access.Anyone)
            .RequireRateLimiting(SenderLimit.TransferCodes.Name);
    }

    private static EmptyMessage Backup(ApiCall call, BackupRequest request)
    {
        // Refused before the write, so that an empty record cannot replace a stored save.
        ApiException.ThrowUnless(request.ClientRecord.Length > 0, ApiError.MalformedRequest);
        call.Db.Execute(
            "REPLACE INTO backup (user_id, client_record) VALUES (@UserId, @ClientRecord)",
            new { call.UserId, request.ClientRecord });
        return new EmptyMessage();
    }

    private static CodeReply IssueCode(ApiCall call)
    {
        // Without a backup the move would sign the old device out and give the new one nothing.
        _ = LatestBackup(call);
        return new CodeReply(new IssuedCode(TransferCodes.Issue(call)));
    }

    private static EmptyMessage Cancel(ApiCall call)
    {
        TransferCodes.Cancel(call);
        return new EmptyMessage();
    }

    private static MigrateReply Migrate(ApiCall call, MigrateRequest request)
    {
        // The route is open to anyone, so the account is taken from the request. Until Redeem
        // accepts the code, that id is only a claim, and nothing may be changed for it.
        var owner = call with { UserId = request.UserId };
        TransferCodes.Redeem(owner, request.Code);

        // Only the hash is stored, so the reply below is the one place where the new device can
        // get this password.
        var password = Secret.Create();
        call.Db.Execute(
            "UPDATE account SET password_hash = @hash WHERE id = @UserId",
            new { owner.UserId, hash = Secret.Hash(password) });
        // A new password alone would not end sessions that are already open.
        Sessions.EndAll(owner);
        return new MigrateReply(owner.UserId, password, LatestBackup(owner));
    }

    private static string LatestBackup(ApiCall call) =>
        call.Db.ExecuteScalar<string>("SELECT client_record FROM backup WHERE user_id = @UserId", new { call.UserId })
        ?? throw new ApiException(ApiError.NoBackup);

    internal sealed record BackupRequest(string ClientRecord);

    internal sealed record CodeReply(IssuedCode Migration);

    internal sealed record IssuedCode(string Code);

    internal sealed record MigrateRequest(int UserId, string Code);

    internal sealed record MigrateReply(int UserId, string Password, string ClientRecord);
}
