namespace Vantry.Game.Tests;

/// <summary>A headless host with the game's settings and local services installed, also after each restart.</summary>
public sealed class GameFixture : IDisposable
{
    private readonly Func<PlatformServices> _createServices;

    /// <param name="services">Makes the services of each run; by default the local ones.</param>
    public GameFixture(HostOptions? options = null, string? serverUrl = null, Func<PlatformServices>? services = null)
    {
        _createServices = services ?? PlatformServices.CreateLocal;
        Settings = SettingsWith(nameof(GameSettings.ServerUrl), serverUrl ?? "https://game.example/");
        Host = new HeadlessHost(options);
        Install();
    }

    public HeadlessHost Host { get; }

    public GameSettings Settings { get; private set; }

    /// <summary>Valid settings, but for one value.</summary>
    public static GameSettings SettingsWith(string name, string? value) => new(asked => asked switch
    {
        _ when asked == name => value,
        nameof(GameSettings.ServerUrl) => "https://game.example/",
        nameof(GameSettings.SigningKey) => "test-signing-key",
        nameof(GameSettings.SavePassword) => "0123456789abcdef",
        nameof(GameSettings.SaveSwapPositions) => "1,4,7,10,15",
        _ => null,
    });

    /// <summary>Replaces a master table and its file, as a download would.</summary>
    public static void SetTable<T>(params List<T> rows)
        where T : class, IDatatableRecord => MasterData.Instance.UpdateDatatable<T>(JsonResolver.SerializeToText(rows));

    /// <summary>Applies tables and texts as a reply of the server.</summary>
    public static void Download(RemoteMasterData values, int updatedAt) => MasterData.Instance.UpdateFromApiResponse(
        new() { datatable = new() { values = values, updated_at = updatedAt } }, Language.Suffix.English);

    /// <summary>Stores these texts as the English ones and makes them live.</summary>
    public static void SetTexts(params (string Key, string Text)[] texts)
    {
        OrderedDictionary<string, string> table = new(texts.Select(text => KeyValuePair.Create(text.Key, text.Text)));
        LocalizedString.Instance.SaveAndUpdate(
            JsonResolver.SerializeToText(table), Language.Suffix.English, Language.Suffix.English);
    }

    /// <summary>Points the game at a server whose address was not known when the fixture was made.</summary>
    public void UseServer(Uri address) =>
        GameSettings.Current = Settings = SettingsWith(nameof(GameSettings.ServerUrl), address.AbsoluteUri);

    /// <summary>The path of a file in the data folder.</summary>
    public string PathOf(params string[] names) => Path.Combine([Host.DataDirectory, .. names]);

    /// <summary>Runs the real start-up, which loads the cached tables and the save.</summary>
    public void Launch() => Host.Launch(new VantryGame(Settings, PlatformServices.Current));

    /// <summary>Starts a new run on the same files. Nothing is loaded until <see cref="Launch"/>.</summary>
    public void Restart()
    {
        Host.Restart();
        Install();
    }

    /// <summary>Like <see cref="Restart"/>, but as after a crash.</summary>
    public void KillAndRestart()
    {
        Host.KillAndRestart();
        Install();
    }

    /// <summary>Runs an action, killing the game at one file write too many, and restarts.</summary>
    /// <returns>Whether the action was cut short.</returns>
    public bool KillAfterWrites(int allowedWrites, Action action) => KillWhen(
        kill =>
        {
            LocalData.BeforeWrite = _ =>
            {
                if (allowedWrites-- <= 0)
                    kill();
            };
            return () => { };
        },
        action);

    /// <summary>Runs an action until a trip kills the game in the middle of it, and restarts.</summary>
    /// <param name="arm">Sets the trip, which calls what it is handed to kill the game; returns what takes it away.</param>
    /// <returns>Whether the action was cut short.</returns>
    public bool KillWhen(Func<Action, Action> arm, Action action)
    {
        var disarm = arm(static () => throw new KilledException());
        try
        {
            action();
            return false;
        }
        catch (KilledException)
        {
            return true;
        }
        finally
        {
            disarm();
            KillAndRestart();
        }
    }

    public void Dispose() => Host.Dispose();

    private void Install()
    {
        GameSettings.Current = Settings;
        PlatformServices.Current = _createServices();
    }

    private sealed class KilledException : Exception;
}
