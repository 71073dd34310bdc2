using System.Net;

namespace Vantry.Engine;

/// <summary>The connections and cookies that all requests of a run share.</summary>
public sealed class WebSession
{
    private readonly Lazy<HttpClient> _client;
    private int _inFlight;

    internal WebSession(DelegatingHandler? interceptor) => _client = new(() => CreateClient(interceptor));

    /// <summary>How many requests are still on the network.</summary>
    public int InFlight => Volatile.Read(ref _inFlight);

    internal HttpClient Client => _client.Value;

    /// <summary>Whether an address is safe to talk to: HTTPS, or plain HTTP that never leaves this machine.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    internal void Enter() => Interlocked.Increment(ref _inFlight);

    internal void Leave() => Interlocked.Decrement(ref _inFlight);

    /// <summary>Aborts what is in flight.</summary>
    internal void Close()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static HttpClient CreateClient(DelegatingHandler? interceptor)
    {
        var transport = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            Proxy = new DirectToLoopback(HttpClient.DefaultProxy),
        };
        interceptor?.InnerHandler = transport;
        return new HttpClient(interceptor ?? (HttpMessageHandler)transport) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The user's proxy, which could not reach a server inside this program.</summary>
    private sealed class DirectToLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
