/*
 * Sends real web requests to a TCP listener on the local machine, or to an intercepting function
 * where no connection is wanted, and checks how the results are classed. Exchange plays a whole
 * round: it sends the request, answers it with raw text and steps the host, so that the result is
 * there when it returns. The other tests step the host themselves to see on which frame a request
 * is done.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantry.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Port 0 lets the system choose a free port. It is known only once the listener has started,
    /// so Url must not be read before the constructor has run.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public WebRequestTests() => _listener.Start();

    private string Url => $"http://{_listener.LocalEndpoint}/";

    public void Dispose()
    {
        _listener.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, false, false, "hi")]
    [InlineData("503 Busy\r\nContent-Length: 2\r\n\r\nno", 503, false, true, "no")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", 0, true, false, "")]
    [InlineData("nonsense", 0, true, false, "")]
    public void Network_errors_are_told_from_status_errors(
        string reply, int status, bool isNetworkError, bool isHttpError, string text)
    {
        // A reply with an error status still has its code and body. One that is cut short, with 3
        // of 9 bytes, or cannot be parsed counts as a network error and leaves status 0 and no
        // text, even if part of it arrived.
        var (request, _) = Exchange(reply);

        Assert.Equal(
            (status, isNetworkError, isHttpError, text),
            (request.StatusCode, request.IsNetworkError, request.IsHttpError, request.Text));
    }

    [Fact]
    public void Cookies_last_for_the_run()
    {
        var (login, _) = Exchange("200 OK\r\nSet-Cookie: who=me\r\nX-Note: yes\r\n\r\n");
        // The header is found although the case of its name differs from the reply.
        Assert.Equal("yes", login.FindReplyHeader("x-note"));
        Assert.Contains("Cookie: who=me", Exchange("200 OK\r\n\r\n").Received);

        _host.Restart();
        // Restarting the host starts a new run, which must not send the cookie from the one
        // before.
        Assert.DoesNotContain("Cookie", Exchange("200 OK\r\n\r\n").Received);
    }

    [Theory]
    [InlineData("http://example.test/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void An_unsafe_address_fails_on_a_later_frame_without_being_tried(string url)
    {
        var tried = false;
        _host.Network.Intercept = (_, _, _) =>
        {
            tried = true;
            return Task.FromResult(new HttpResponseMessage());
        };

        using var request = WebRequest.Get(url).Send();
        // Send neither throws nor finishes on the spot, even for text that is no address. Callers
        // can thus handle each failure in the same way, on a later frame.
        Assert.False(request.IsDone);
        _host.Step();

        Assert.True(request.IsNetworkError);
        Assert.False(tried);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(null, 30)]
    public void A_silent_server_is_a_network_error_in_the_end(int? timeout, int seconds)
    {
        _host.Network.Intercept = async (_, forward, aborted) =>
        {
            // Waits on the host's own network time, so no real seconds pass. The token lets the
            // timeout break off the wait, which would otherwise last an hour.
            await _host.Network.Delay(TimeSpan.FromHours(1), aborted);
            return await forward();
        };
        using var request = WebRequest.Get(Url);
        if (timeout is { } limit)
            request.Timeout = TimeSpan.FromSeconds(limit);

        request.Send();
        // Brackets the limit: with 10 seconds the request is still open at 9.9 and has failed at
        // 10.1. Without a setting the limit is 30.
        _host.StepSeconds(seconds - 0.1);
        Assert.False(request.IsDone);
        _host.StepSeconds(0.2);
        Assert.True(request.IsNetworkError);
    }

    private (WebRequest Request, string Received) Exchange(string reply)
    {
        // The request is disposed on return, yet callers go on to read its status, text and
        // headers, so these must outlive disposal.
        using var request = WebRequest.Get(Url).Send();
        var buffer = new byte[4096];
        int length;
        // Closing the socket marks the end of a reply that states no length, so it has to happen
        // before the host steps.
        using (var peer = _listener.AcceptSocket())
        {
            length = peer.Receive(buffer);
            peer.Send(Encoding.ASCII.GetBytes("HTTP/1.0 " + reply));
        }

        _host.Step();
        return (request, Encoding.ASCII.GetString(buffer, 0, length));
    }
}
