/*
 * Wraps the later pipeline steps in a catch, so it covers only middleware registered after it. An
 * exception from there is classified as an ApiError, which decides the status and goes out as the
 * body's code. SenderLimit calls WriteAsync directly, because its refusals arrive through a
 * callback and not as an exception.
 */
using System.Text.Json.Nodes;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Vantry.Server;

/// <summary>Turns every refusal and failure into a status and a body whose code the game has a text for.</summary>
internal static class ErrorReplies
{
    public static void UseErrorReplies(this WebApplication app, ILogger log) => app.Use(async (http, next) =>
    {
        // The filter lets an exception pass once the client has gone or the response has begun, as
        // status and headers can no longer change then.
        try
        {
            await next(http);
        }
        catch (Exception exception) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            var error = Classify(exception);
            if (error == ApiError.ServerFault)
                log.LogError(exception, "The server could not answer {Endpoint}", http.GetEndpoint());

            await WriteAsync(http, error);
        }
    });

    public static async Task WriteAsync(HttpContext http, ApiError error)
    {
        // Set before the body is written, because writing starts the response and fixes the
        // status.
        http.Response.StatusCode = StatusOf(error);
        await http.Response.WriteAsJsonAsync(new ErrorReply(error, []), ServerJson.Default.ErrorReply);
    }

    private static ApiError Classify(Exception exception) => exception switch
    {
        ApiException refusal => refusal.Error,
        BadHttpRequestException { StatusCode: Status413PayloadTooLarge } => ApiError.RequestTooLarge,
        BadHttpRequestException => ApiError.MalformedRequest,
        _ => ApiError.ServerFault,
    };

    /// <summary>
    /// An error without its own line answers 400, as NoCampaignRunning and WrongPrice do.
    /// </summary>
    private static int StatusOf(ApiError error) => error switch
    {
        ApiError.ServerFault => Status500InternalServerError,
        ApiError.Maintenance => Status503ServiceUnavailable,
        ApiError.NotFound => Status404NotFound,
        ApiError.RequestTooLarge => Status413PayloadTooLarge,
        ApiError.TooManyRequests or ApiError.TooManyAttempts => Status429TooManyRequests,
        ApiError.WrongSignature or ApiError.NotSignedIn or ApiError.WrongPassword => Status401Unauthorized,

        // The profile dialogs take any 403 to be about the name, so nothing else may use it.
        ApiError.NameRefused => Status403Forbidden,
        _ => Status400BadRequest,
    };

    internal sealed record ErrorReply(ApiError Code, JsonObject Parameter);
}
