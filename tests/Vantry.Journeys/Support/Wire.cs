using System.Collections.Concurrent;
using System.Net;

namespace Vantry.Journeys;

/// <summary>
/// The line between game and server. It notes every request, and can spoil the next one whose path holds a given text.
/// </summary>
public sealed class Wire
{
    /// <summary>Stands for the end of the path, which tells a package from its descriptor.</summary>
    public const string End = "$";

    private readonly TestNetwork _network;
    private readonly ConcurrentQueue<string> _paths = new();
    private readonly ConcurrentDictionary<string, TestNetwork.Interception> _faults = new();

    public Wire(TestNetwork network)
    {
        _network = network;
        network.Intercept = (request, forward, aborted) =>
        {
            var path = request.RequestUri!.AbsolutePath;
            _paths.Enqueue(path);
            var part = _faults.Keys.FirstOrDefault(key => (path + End).Contains(key, StringComparison.Ordinal));
            return part is not null && _faults.TryRemove(part, out var fault)
                ? fault(request, forward, aborted)
                : forward();
        };
    }

    /// <summary>The endpoints called since <see cref="Forget"/>, such as "login", in order.</summary>
    public string[] Calls => After("/api/");

    /// <summary>The package, descriptor and size list files asked for since <see cref="Forget"/>, in order.</summary>
    public string[] Files => After(new Uri(URLManager.Asset).AbsolutePath);

    public void Forget() => _paths.Clear();

    public void Spoil(string part, TestNetwork.Interception fault) => _faults[part] = fault;

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string part, string body, HttpStatusCode status = HttpStatusCode.OK) => _faults[part] =
        (_, _, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    /// <summary>Lets the server answer, and breaks the connection when half of the body has come.</summary>
    public void Cut(string part) => _faults[part] = async (_, forward, aborted) =>
    {
        var reply = await forward();
        var body = await reply.Content.ReadAsByteArrayAsync(aborted);
        reply.Content = new StreamContent(new BreakingStream(body[..(body.Length / 2)]));
        reply.Content.Headers.ContentLength = body.Length;
        return reply;
    };

    /// <summary>Fails the next request whose path holds a text, in one of the ways that a line or a server fails.</summary>
    public void Fail(string part, Trouble way)
    {
        switch (way)
        {
            case Trouble.Refused:
                Spoil(part, (_, _, _) =>
                    Task.FromException<HttpResponseMessage>(new HttpRequestException("The connection was refused.")));
                break;
            case Trouble.TimedOut:
                Delay(part, TimeSpan.FromHours(1).TotalSeconds);
                break;
            case Trouble.ReplyLost:
                Cut(part);
                break;
            case Trouble.ServerError:
                Answer(part, """{"code":1,"parameter":{}}""", HttpStatusCode.InternalServerError);
                break;
            case Trouble.Unavailable:
                Answer(part, "<html>Service Unavailable</html>", HttpStatusCode.ServiceUnavailable);
                break;
            case Trouble.Garbage:
                Answer(part, "\u0007{\"virtual_currency\":[}garbage");
                break;
        }
    }

    /// <summary>Holds the request up, on the game's clock.</summary>
    public void Delay(string part, double seconds) => _faults[part] = async (_, forward, aborted) =>
    {
        await _network.Delay(TimeSpan.FromSeconds(seconds), aborted);
        return await forward();
    };

    /// <summary>Lets the server answer, and holds the reply up, on the game's clock.</summary>
    public void DelayReply(string part, double seconds) => _faults[part] = async (_, forward, aborted) =>
    {
        var reply = await forward();
        await _network.Delay(TimeSpan.FromSeconds(seconds), aborted);
        return reply;
    };

    private string[] After(string root) =>
        [.. _paths.Where(path => path.StartsWith(root, StringComparison.Ordinal)).Select(path => path[root.Length..])];

    private sealed class BreakingStream(byte[] start) : MemoryStream(start)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Position < Length ? base.ReadAsync(buffer, cancellationToken) : throw new IOException("The line broke.");
    }
}
