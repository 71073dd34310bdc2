/*
 * Builds the web application, opens the database, maps the endpoints and starts listening, then
 * owns both until it is disposed. The caller's listen action sets the addresses, which lets the
 * same start serve a standalone program and a server embedded in another one. StartAsync returns
 * only once the application has started, and cleans up after itself if any step after the build
 * fails.
 */
namespace Vantry.Server;

/// <summary>The running server: content, database and endpoints, put together.</summary>
internal sealed class GameServer(WebApplication app, Database database) : IAsyncDisposable
{
    /// <summary>
    /// Limits how long a stop waits for requests under way; those that take longer are cut off.
    /// </summary>
    private static readonly TimeSpan s_shutdownTimeout = TimeSpan.FromSeconds(2);

    public WebApplication App => app;

    /// <param name="listen">Says where to listen.</param>
    public static async Task<GameServer> StartAsync(ServerOptions options, Action<WebApplicationBuilder> listen)
    {
        var folder = new ContentFolder(options.ContentDirectory);
        var content = new ServedContent(folder);
        var app = Build(listen);
        // Declared outside the try so that the catch can close it, and null until it has opened.
        Database? database = null;
        try
        {
            database = new Database(options.DataDirectory);
            var files = await database.TransactAsync(
                db => new HostedFiles(folder, db, options), CancellationToken.None);

            // Middleware runs in the order in which it is added, so error replies wrap the path
            // guard and the rate limiter.
            app.UseErrorReplies(options.Log);
            app.UsePathGuard();
            app.UseRateLimiter();
            MapEndpoints(new ApiRoutes(app, options, content, database), options);
            // Answers only the requests that match no endpoint mapped above.
            app.MapFallback("{**path}", files.AnswerAsync);
            await app.StartAsync();
            return new GameServer(app, database);
        }
        catch
        {
            // The caller gets no instance to dispose after a failure, so both are released here
            // before the exception goes on.
            await app.DisposeAsync();
            database?.Dispose();
            throw;
        }
    }

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // The application stops before the database closes, because its requests still use it.
        await app.StopAsync();
        await app.DisposeAsync();
        database.Dispose();
    }

    // An empty builder reads no settings of its own, and logs no requests.
    private static WebApplication Build(Action<WebApplicationBuilder> listen)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.AddRoutingCore().Configure<HostOptions>(host => host.ShutdownTimeout = s_shutdownTimeout);
        // Registering a policy limits nothing by itself: an endpoint has to ask for it by name, as
        // the migrate_strict route does.
        builder.Services.AddRateLimiter(limits => limits
            .AddPolicy(SenderLimit.Registers.Name, SenderLimit.Registers)
            .AddPolicy(SenderLimit.TransferCodes.Name, SenderLimit.TransferCodes));
        // Runs last before the build, so the caller's settings and services add to those above or
        // override them.
        listen(builder);
        return builder.Build();
    }

    private static void MapEndpoints(ApiRoutes api, ServerOptions options)
    {
        AccountEndpoints.Map(api);
        ProfileEndpoints.Map(api);
        DatatableEndpoints.Map(api);
        HomeEndpoints.Map(api);
        ResidentEndpoints.Map(api);
        GemEndpoints.Map(api);
        PurchaseEndpoints.Map(api, new TrustedStores(options.StoreKeysFile));
        CouponEndpoints.Map(api);
        CampaignEndpoints.Map(api);
        DailyEventEndpoints.Map(api);
        RankingEndpoints.Map(api);
        MigrationEndpoints.Map(api);
    }
}
