using System.Security.Cryptography;
using Dapper;

namespace Vantry.Server;

/// <summary>The code with which an account moves to another device. An account has at most one.</summary>
internal static class TransferCodes
{
    // Codes are copied by hand, so there is no 0, 1, I or O. Twelve of these hold 60 bits.
    private const string Alphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int Length = 12;
    private const int MostWrongAttempts = 5;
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
    public static void Redeem(ApiCall call, string typed)
    {
        var (hash, wrongAttempts) = call.Db.QuerySingleOrDefault<(byte[], int)?>(
            "SELECT code_hash, wrong_attempts FROM transfer_code WHERE user_id = @UserId AND expires_at > @Now",
            new { call.UserId, call.Now })
            ?? throw new ApiException(ApiError.WrongTransferCode);
        ApiException.ThrowUnless(wrongAttempts < MostWrongAttempts, ApiError.TooManyAttempts);

        if (!Secret.Matches(typed.Trim().ToUpperInvariant(), hash))
        {
            call.Db.Execute(
                "UPDATE transfer_code SET wrong_attempts = wrong_attempts + 1 WHERE user_id = @UserId",
                new { call.UserId });
            throw new ApiException(ApiError.WrongTransferCode) { KeepsChanges = true };
        }

        Cancel(call);
    }
}
