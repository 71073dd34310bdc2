using System.Security.Cryptography;
using Dapper;

namespace Vantry.Server;

/// <summary>The code with which an account moves to another device. An account has at most one.</summary>
internal static class TransferCodes
{
    // Codes are copied by hand, so there is no 0, 1, I or O. Twelve of these hold 60 bits.
    private const string Alphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int Length = 12;
    private const long Lifetime = 7 * TimeSpan.SecondsPerDay;

    public static string Issue(ApiCall call)
    {
        var code = RandomNumberGenerator.GetString(Alphabet, Length);
        call.Db.Execute(
            "REPLACE INTO transfer_code (user_id, code_hash, expires_at) VALUES (@UserId, @hash, @expiresAt)",
            new { call.UserId, hash = Secret.Hash(code), expiresAt = call.Now + Lifetime });
        return code;
    }

    public static void Cancel(ApiCall call) =>
        call.Db.Execute("DELETE FROM transfer_code WHERE user_id = @UserId", new { call.UserId });

    /// <summary>Uses the account's code up, or refuses the request.</summary>
    /// <remarks>
    /// A wrong code costs the code nothing, since user ids are public and anyone could then void the owner's. What
    /// keeps 60 bits out of reach is that each sender may try only a few codes an hour.
    /// </remarks>
    public static void Redeem(ApiCall call, string typed)
    {
        var hash = call.Db.ExecuteScalar<byte[]>(
            "SELECT code_hash FROM transfer_code WHERE user_id = @UserId AND expires_at > @Now",
            new { call.UserId, call.Now });
        ApiException.ThrowUnless(Secret.Matches(typed.Trim().ToUpperInvariant(), hash), ApiError.WrongTransferCode);

        Cancel(call);
    }
}
