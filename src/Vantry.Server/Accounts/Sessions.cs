using System.Data;
using Dapper;

namespace Vantry.Server;

/// <summary>The cookies by which players are recognised. They outlive a restart of the server.</summary>
internal static class Sessions
{
    private const string Cookie = "vantry_session";

    // More than one, so that a request in flight or a lost login reply does not leave the game signed out.
    private const int KeptPerAccount = 8;

    public static void Begin(ApiCall call)
    {
        var cookie = Secret.Create();
        call.Db.Execute(
            """
            INSERT INTO session (user_id, cookie_hash) VALUES (@UserId, @hash);
            DELETE FROM session WHERE id IN (
                SELECT id FROM session WHERE user_id = @UserId ORDER BY id DESC LIMIT -1 OFFSET @KeptPerAccount)
            """,
            new { call.UserId, hash = Secret.Hash(cookie), KeptPerAccount });
        call.Http.Response.Cookies.Append(Cookie, cookie, new CookieOptions
        {
            HttpOnly = true,
            SameSite = SameSiteMode.Strict,
            Secure = call.Http.Request.IsHttps,
        });
    }

    public static int UserOf(IDbConnection db, HttpRequest request) =>
        db.ExecuteScalar<int?>(
            "SELECT user_id FROM session WHERE cookie_hash = @hash",
            new { hash = Secret.Hash(request.Cookies[Cookie] ?? "") })
        ?? throw new ApiException(ApiError.NotSignedIn);

    public static void EndAll(ApiCall call) =>
        call.Db.Execute("DELETE FROM session WHERE user_id = @UserId", new { call.UserId });
}
