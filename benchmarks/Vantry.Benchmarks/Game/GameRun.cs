using Vantry.Desktop;
using Vantry.Server;

namespace Vantry.Benchmarks;

/// <summary>Starts the game as the program does, with its own server, on a data folder that is thrown away after.</summary>
internal static class GameRun
{
    // Kept in memory where the system can, so that a save's flush waits for no disk.
    private const string MemoryFolder = "/dev/shm";

    /// <summary>Whether the data folder is kept in memory, where no flush waits for a disk.</summary>
    public static bool KeepsDataInMemory => Directory.Exists(MemoryFolder);

    /// <returns>The exit code: 0 when every target is met.</returns>
    public static int Run(Func<GameSeat, int> play)
    {
        var data = KeepsDataInMemory
            ? Directory.CreateDirectory(Path.Combine(MemoryFolder, $"vantry-benchmark-{Guid.NewGuid():N}"))
            : Directory.CreateTempSubdirectory("vantry-benchmark-");
        try
        {
            var settings = new Settings(AppContext.BaseDirectory, ["--DataDir", data.FullName]);
            using var folderLock = new DataFolderLock(settings.DataDir);
            using var logging = ConsoleLog.Open();
            var log = logging.CreateLogger("Vantry");
            using var server = new EmbeddedServer(new ServerOptions
            {
                DataDirectory = settings.DataDir,
                SigningKey = settings.Game.SigningKey,
                Log = log,
            });
            using var window = new Window("Vantry", log, waitForDisplay: false);
            using var seat = new GameSeat(window, settings.WithEmbeddedServer(server.Address), settings.DataDir, log);
            return play(seat);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
