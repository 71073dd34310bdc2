/*
 * Turns one request into a WebReply: the address is checked, the message built and sent, and the
 * body read piece by piece. Start runs this in a task and passes the reply on; a failed exchange
 * comes back as a reply with status 0, not as an exception. One linked token stops the work for
 * any of three causes: Dispose, the overall deadline, or a silence timer that each piece of the
 * body restarts.
 */
namespace Vantry.Engine;

// The half of a request that runs off the main thread.
public sealed partial class WebRequest
{
    private const int LargestBody = 256 * 1024 * 1024;

    private static readonly TimeSpan s_longestSilence = TimeSpan.FromSeconds(30);

    private async Task<WebReply> ExchangeAsync(WebSession session, TimeProvider time, CancellationToken deadline)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || !WebSession.IsAllowed(address))
            return WebReply.Failure("Only HTTPS addresses, and HTTP addresses on this machine, can be reached.");

        // The timer starts before the request is sent, so it also limits the wait for the headers.
        // It bounds a gap, not the total: a body that takes minutes passes if a piece arrives
        // every few seconds.
        using var silence = new CancellationTokenSource(s_longestSilence, time);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, deadline, silence.Token);
        try
        {
            using var message = CreateMessage(address);
            // Returning at the headers leaves the body to ReadBodyAsync, where the size limit, the
            // progress and the silence timer apply.
            using var response =
                await session.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            var body = await ReadBodyAsync(response.Content, silence, stop.Token);
            var status = (int)response.StatusCode;
            return new WebReply(status, HeadersOf(response), body, status >= 400 ? $"HTTP {status}" : "");
        }
        catch (OperationCanceledException)
        {
            // Dispose ends up here too, but it has already set its own reply, which the ??= in
            // Send keeps.
            return WebReply.Failure("The request timed out.");
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the routine that waits must hear of it.
            return WebReply.Failure(exception.Message);
        }
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    private HttpRequestMessage CreateMessage(Uri address)
    {
        var message = new HttpRequestMessage(method, address);
        if (Content is not null)
            message.Content = new ByteArrayContent(Content);

        foreach (var (name, value) in Headers)
        {
            // Content headers such as Content-Type are refused by the message's own collection and
            // go to the content instead.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationTokenSource silence, CancellationToken stop)
    {
        // Null when the peer gives no length or the body is decompressed on the way; progress then
        // stays 0 until the reply is delivered.
        var length = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(stop);
        using var body = new MemoryStream();
        var buffer = new byte[32 * 1024];
        while (await stream.ReadAsync(buffer, stop) is var count and > 0)
        {
            // Checked before the write and against the bytes counted, so the limit holds whatever
            // length was announced.
            if (body.Length + count > LargestBody)
                throw new IOException("The reply is too large.");

            body.Write(buffer, 0, count);
            silence.CancelAfter(s_longestSilence);
            if (length > 0)
                Volatile.Write(ref _progress, body.Length / (float)length.Value);
        }

        return body.ToArray();
    }
}
