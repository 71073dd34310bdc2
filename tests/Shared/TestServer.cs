using Vantry.Server;

namespace Vantry.Testing;

/// <summary>
/// The real server on a loopback port, with a database of its own and the test's clock. It keeps its address and its
/// data across restarts. A fault inside it fails the test.
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string SigningKey = "00112233445566778899aabbccddeeff";

    private readonly TemporaryFolder _dataFolder = new();
    private EmbeddedServer _server;

    /// <param name="configure">Changes the options, which by default serve the game's real content.</param>
    public TestServer(TimeProvider time, Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = new ServerOptions
        {
            DataDirectory = _dataFolder.Path,
            SigningKey = SigningKey,
            Time = time,
            Log = Log,
        };
        Options = configure?.Invoke(options) ?? options;
        _server = new EmbeddedServer(Options);
    }

    public Uri Address => _server.Address;

    public ServerOptions Options { get; private set; }

    public TestLog Log { get; } = new();

    /// <summary>Takes the server off the network until <see cref="Restart"/>.</summary>
    public void Stop() => _server.Dispose();

    /// <summary>Starts the server anew, reading its content again.</summary>
    public void Restart(Func<ServerOptions, ServerOptions>? configure = null)
    {
        Stop();
        Options = configure?.Invoke(Options) ?? Options;
        _server = new EmbeddedServer(Options, Address.Port);
    }

    /// <summary>Starts the server anew at another port, as the one inside the game does on every run.</summary>
    public void Move()
    {
        Stop();
        _server = new EmbeddedServer(Options);
    }

    public void Dispose()
    {
        Stop();
        _dataFolder.Dispose();
        Log.ThrowIfFailed();
    }
}
