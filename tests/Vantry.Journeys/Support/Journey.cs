using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>The headless game and the real server on one clock. Either can be restarted without the other.</summary>
public sealed class Journey : IDisposable
{
    private readonly bool _ownsServer;

    /// <param name="content">The folder to serve in place of the game's real content.</param>
    /// <param name="server">Another journey's server, which stays that journey's, as for a second device.</param>
    public Journey(
        HostOptions? options = null,
        string? content = null,
        Func<PlatformServices>? services = null,
        TestServer? server = null)
    {
        Game = new GameFixture(options, services: services);
        _ownsServer = server is null;
        Server = server ?? new TestServer(Host.Time, server => server with
        {
            SigningKey = Game.Settings.SigningKey,
            ContentDirectory = content ?? server.ContentDirectory,

            // Where the desktop program's own server looks for the local store's key.
            StoreKeysFile = Game.PathOf(Path.GetFileName(server.StoreKeysFile)),
        });
        Game.UseServer(Server.Address);
    }

    public GameFixture Game { get; }

    public TestServer Server { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>Sends a request through the game's client, and runs frames until it has ended.</summary>
    public ApiRequest Send(ApiRequest request)
    {
        Host.Await(request.Send());
        return request;
    }

    /// <summary>The reply to a request that must succeed.</summary>
    public T Call<T>(ApiRequest request)
        where T : class => Succeed(request, request.DeserializeResponse<T>);

    /// <inheritdoc cref="Call{T}"/>
    public Dictionary<string, object?> Call(ApiRequest request) =>
        Succeed(request, request.DeserializeResponseToDictionary);

    public void Dispose()
    {
        using (_ownsServer ? Server : null)
            Game.Dispose();
    }

    private T Succeed<T>(ApiRequest request, Func<T?> read)
        where T : class
    {
        using (Send(request))
        {
            var code = request.DeserializeResponseToDictionary()?.GetValueOrDefault("code");
            Assert.True(request.StatusCode == 200, $"{request.ApiType} failed: {request.Error} {code}");
            return Assert.IsType<T>(read());
        }
    }
}
