using System.Text.Json;

namespace Vantry.Server;

/// <summary>Maps endpoints under "api/", each behind the same checks and inside one database transaction.</summary>
internal sealed class ApiRoutes(
    IEndpointRouteBuilder routes, ServerOptions options, ServedContent content, Database database)
{
    // The largest request is a backup, which is a compressed save.
    private const int LargestBody = 1024 * 1024;

    public void Get<TReply>(string path, Func<ApiCall, TReply> handle) =>
        routes.MapGet("/api/" + path, http => AnswerAsync(http, path, Access.SignedIn, (call, _) => handle(call)));

    public IEndpointConventionBuilder Post<TRequest, TReply>(
        string path, Func<ApiCall, TRequest, TReply> handle, Access access = Access.SignedIn)
        where TRequest : class =>
        routes.MapPost("/api/" + path, http =>
            AnswerAsync(http, path, access, (call, body) => handle(call, Parse<TRequest>(body))));

    private static T Parse<T>(byte[] body)
        where T : class =>
        ServerJson.ReadOrNull<T>(body) ?? throw new ApiException(ApiError.MalformedRequest);

    // The web server's own limit would drop the connection before the sender could read why.
    private static async Task<byte[]> ReadBodyAsync(HttpContext http)
    {
        if (!HttpMethods.IsPost(http.Request.Method))
            return [];

        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await http.Request.Body.ReadAsync(buffer, http.RequestAborted) is var count and > 0)
        {
            ApiException.ThrowUnless(body.Length + count <= LargestBody, ApiError.RequestTooLarge);
            body.Write(buffer, 0, count);
        }

        return body.ToArray();
    }

    private async Task AnswerAsync<TReply>(
        HttpContext http, string path, Access access, Func<ApiCall, byte[], TReply> handle)
    {
        http.Response.Headers.CacheControl = "no-store";
        UpdateHeaders.Write(http, content);
        if (options.IsUnderMaintenance)
            throw new ApiException(ApiError.Maintenance);

        var body = await ReadBodyAsync(http);
        if (!RequestSignature.IsValid(http.Request, "/" + path, body, options.SigningKey))
            throw new ApiException(ApiError.WrongSignature);

        // The reply is made before the commit, so that nothing can fail once gems have changed hands.
        var reply = await database.TransactAsync(
            db =>
            {
                var userId = access == Access.SignedIn ? Sessions.UserOf(db, http.Request) : 0;
                var call = new ApiCall(db, userId, options.Now, content, http);
                return JsonSerializer.SerializeToUtf8Bytes(handle(call, body), ServerJson.For<TReply>());
            },
            http.RequestAborted);

        await Results.Bytes(reply, "application/json; charset=utf-8").ExecuteAsync(http);
    }
}
