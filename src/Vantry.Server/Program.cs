/*
 * Runs the server as a program of its own: it reads the settings, starts the server and waits for
 * shutdown. It returns 0 after a normal stop, and 1 with a short message on the error writer when
 * a setup problem was caught.
 */
using Microsoft.Data.Sqlite;

namespace Vantry.Server;

/// <summary>Runs the server alone, until it is told to stop.</summary>
internal static class Program
{
#pragma warning disable RS0030 // What keeps the server from starting goes to the terminal that started it.
    public static Task<int> Main(string[] args) => RunAsync(args, Console.Error);
#pragma warning restore RS0030

    internal static async Task<int> RunAsync(string[] args, TextWriter errors)
    {
        using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole(line => line.SingleLine = true));
        var log = logging.CreateLogger("Vantry");
        try
        {
            var (options, urls, certificate) = ServerSettings.Read(args);
            // UseKestrelCore leaves HTTPS out, so it is added here for https addresses. The
            // certificate may be null, since ServerSettings then allows no such address. Leaving
            // the block disposes the server, which closes its database.
            await using var server = await GameServer.StartAsync(options with { Log = log }, builder => builder.WebHost
                .UseKestrelHttpsConfiguration()
                .ConfigureKestrel(kestrel => kestrel.ConfigureHttpsDefaults(tls => tls.ServerCertificate = certificate))
                .UseUrls(urls));

            log.LogInformation("Listening on {Urls}, with data in {Folder}", server.App.Urls, options.DataDirectory);
            await server.App.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception exception) when (IsSetupProblem(exception))
        {
            await errors.WriteLineAsync($"The server cannot start: {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Covers bad settings, files, the database and ports; any other exception escapes with its
    /// full details.
    /// </summary>
    private static bool IsSetupProblem(Exception exception) => exception
        is FormatException or InvalidDataException or InvalidOperationException or IOException
        or UnauthorizedAccessException or SqliteException or System.Net.Sockets.SocketException;
}
