using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Vantry.Server;

/// <summary>
/// The server inside another program. It takes a loopback port at once and does the rest of its start in the
/// background; a request that comes early waits in the port's queue.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<GameServer?> _server;
    private bool _disposed;

    /// <param name="port">The port to take, or 0 for any free one.</param>
    public EmbeddedServer(ServerOptions options, int port = 0)
    {
        // A port taken again just after a stop may still hold its last connections in their closing wait.
        if (port != 0)
            _socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        _socket.Listen();
        var endPoint = (IPEndPoint)_socket.LocalEndPoint!;
        Address = new Uri($"http://{endPoint}/");
        _server = Task.Run(() => StartAsync(options, endPoint));
    }

    /// <summary>The root of the server, ending in "/".</summary>
    public Uri Address { get; }

    /// <summary>Stops the server, after any request under way, and closes its database.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
#pragma warning disable RS0030 // Disposing cannot be awaited, and the caller goes on only once the server has stopped.
        Task.Run(StopAsync).GetAwaiter().GetResult();
#pragma warning restore RS0030
        _socket.Dispose();
    }

    private async Task<GameServer?> StartAsync(ServerOptions options, IPEndPoint endPoint)
    {
        try
        {
            return await GameServer.StartAsync(options, builder =>
            {
                builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
                builder.Services
                    .Configure<SocketTransportOptions>(transport => transport.CreateBoundListenSocket = _ => _socket)
                    .AddSingleton<IHostLifetime, GuestLifetime>();
            });
        }
        catch (Exception exception)
        {
            // With the port closed, requests fail at once instead of waiting for their time-out.
            options.Log.LogError(exception, "The server could not start: {Reason}", exception.Message);
            _socket.Dispose();
            return null;
        }
    }

    private async Task StopAsync()
    {
        if (await _server is { } server)
            await server.DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that owns the process.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
