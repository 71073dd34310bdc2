using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Vantry.Server.Tests;

/// <summary>Gives each test a server of its own, with the sample content.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly List<Caller> _callers = [];

    protected ServerTest() =>
        Server = new TestServer(Time, options => options with { ContentDirectory = Content.Path });

    /// <summary>Starts on a Wednesday, between two ranking seasons.</summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected SampleContent Content { get; } = new();

    protected TestServer Server { get; }

    protected long Now => Time.GetUtcNow().ToUnixTimeSeconds();

    public void Dispose()
    {
        _callers.ForEach(caller => caller.Dispose());
        Server.Dispose();
        Content.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A caller that has not signed in.</summary>
    /// <param name="from">The last part of a loopback address such as 127.0.0.2, to be another sender.</param>
    protected Caller Stranger(byte from = 1)
    {
        _callers.Add(new Caller(Server.Address, from == 1 ? null : new IPAddress([127, 0, 0, from])));
        return _callers[^1];
    }

    protected async Task<Caller> NewPlayer(int gems = 0)
    {
        var player = Stranger();
        await player.Register();
        if (gems > 0)
            (await player.Earn(gems)).Ok();
        return player;
    }
}
