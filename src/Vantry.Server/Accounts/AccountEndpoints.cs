/*
 * Registers and signs in players through two endpoints that need no session. Register stores a new
 * account and returns its random password; Login checks that password against the stored hash.
 * Both then begin a session, whose cookie identifies later calls. Each runs inside the transaction
 * of ApiRoutes, so a failure also undoes the account, coupon and session rows.
 */
using Dapper;

namespace Vantry.Server;

/// <summary>Making an account, and signing in to it.</summary>
internal static class AccountEndpoints
{
    public static void Map(ApiRoutes api)
    {
        // Register ignores the body, but it is still parsed first, so malformed JSON is refused
        // before an account is made.
        api.Post<RegisterRequest, RegisterReply>("register", (call, _) => Register(call), Access.Anyone)
            .RequireRateLimiting(SenderLimit.Registers.Name);
        api.Post<LoginRequest, LoginReply>("login", Login, Access.Anyone);
    }

    private static RegisterReply Register(ApiCall call)
    {
        var password = Secret.Create();
        var userId = call.Db.ExecuteScalar<int>(
            "INSERT INTO account (password_hash, visited_at) VALUES (@hash, @Now) RETURNING id",
            new { hash = Secret.Hash(password), call.Now });

        // The incoming call has UserId 0, since the endpoint is open to anyone; without this copy
        // the coupon and session would be written for user 0.
        var player = call with { UserId = userId };
        CouponBox.Issue(player, Occasion.Welcome, call.Content.Rewards.Welcome);
        Sessions.Begin(player);
        return new RegisterReply(userId, password, AssetsFor(call));
    }

    private static LoginReply Login(ApiCall call, LoginRequest request)
    {
        // An unknown id yields a null hash, which matches no password, so it gets the same
        // WrongPassword reply as a wrong password.
        var hash = call.Db.ExecuteScalar<byte[]>(
            "SELECT password_hash FROM account WHERE id = @UserId", new { request.UserId });
        ApiException.ThrowUnless(Secret.Matches(request.Password, hash), ApiError.WrongPassword);

        var player = call with { UserId = request.UserId };
        Sessions.Begin(player);
        return new LoginReply(request.UserId, request.Password, Wallet.Read(player), AssetsFor(call));
    }

    /// <summary>
    /// The copy made by "with" leaves the shared content's list intact for other requests.
    /// </summary>
    private static AssetList AssetsFor(ApiCall call) =>
        UpdateHeaders.HoldsAssetList(call.Http.Request, call.Content)
            ? call.Content.Assets with { Values = [] }
            : call.Content.Assets;

    /// <param name="Device">Required, but nothing about the device is read or kept.</param>
    internal sealed record RegisterRequest(EmptyMessage Device);

    internal sealed record RegisterReply(int UserId, string Password, AssetList Asset);

    internal sealed record LoginRequest(int UserId, string Password);

    internal sealed record LoginReply(int UserId, string Password, GemBalance VirtualCurrency, AssetList Asset);
}
