/*
 * Reads the settings, claims the data folder, starts a server if none is named, and plays the game
 * until it ends. What is opened here closes in reverse order, so the folder's lock goes last. A
 * refused start exits with 1.
 */
using Vantry.Desktop;
using Vantry.Game;
using Vantry.Server;
using Vantry.Services;

try
{
    var settings = new Settings(AppContext.BaseDirectory, args);
    using var folderLock = new DataFolderLock(settings.DataDir);
    using var logging = ConsoleLog.Open();
    var log = logging.CreateLogger("Vantry");

    // Starts in the background while the window opens, and stops after the game has.
    using var server = settings.NeedsEmbeddedServer
        ? new EmbeddedServer(new ServerOptions
        {
            DataDirectory = settings.DataDir,
            SigningKey = settings.Game.SigningKey,
            Log = log,
        })
        : null;
    // An embedded server's address is known only once it exists, so the settings are built again
    // around it.
    var gameSettings = server is null ? settings.Game : settings.WithEmbeddedServer(server.Address);

    using var window = new Vantry.Desktop.Window("Vantry", log);
    using var host = new WindowHost(window, settings.DataDir, log);
    host.Run(new VantryGame(gameSettings, PlatformServices.CreateLocal()));
    return 0;
}
catch (Exception problem) when (problem is StartupException or InvalidSettingException)
{
#pragma warning disable RS0030 // A refused start may come before the log is open, and is told in one plain line.
    Console.Error.WriteLine(problem.Message);
#pragma warning restore RS0030
    return 1;
}
