using Vantry.Desktop;
using Vantry.Game;
using Vantry.Services;

try
{
    var settings = new Settings(AppContext.BaseDirectory, args);
    using var folderLock = new DataFolderLock(settings.DataDir);
    using var logging = ConsoleLog.Open();
    var log = logging.CreateLogger("Vantry");

    using var window = new Window("Vantry", log);
    using var host = new WindowHost(window, settings.DataDir, log);
    host.Run(new VantryGame(settings.Game, PlatformServices.CreateLocal()));
    return 0;
}
catch (Exception problem) when (problem is StartupException or InvalidSettingException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
