using Microsoft.Extensions.Configuration;
using Vantry.Game;

namespace Vantry.Desktop;

/// <summary>The program's settings, all checked before anything is opened or written.</summary>
internal sealed class Settings
{
    private static readonly Uri s_anyEmbeddedServer = new("http://127.0.0.1/");

    private readonly IConfiguration _values;

    /// <summary>Reads a folder's appsettings.json, VANTRY_* variables and the arguments. The last wins.</summary>
    /// <exception cref="StartupException">A source cannot be read.</exception>
    /// <exception cref="InvalidSettingException">A value is bad.</exception>
    public Settings(string folder, string[] args)
    {
        _values = Read(Path.Combine(folder, "appsettings.json"), args);
        DataDir = ChooseDataDir(_values[nameof(DataDir)]);
        Game = WithEmbeddedServer(s_anyEmbeddedServer);
    }

    /// <summary>The full path of the folder that keeps the player's files.</summary>
    public string DataDir { get; }

    /// <summary>Whether no server is named, so that the program must run one itself.</summary>
    public bool NeedsEmbeddedServer => string.IsNullOrEmpty(_values[nameof(GameSettings.ServerUrl)]);

    /// <summary>The game's settings. The address of an embedded server is not known here yet.</summary>
    public GameSettings Game { get; }

    /// <summary>The game's settings, with an address for the case that they name no server.</summary>
    public GameSettings WithEmbeddedServer(Uri address) => new(
        name => name == nameof(GameSettings.ServerUrl) && NeedsEmbeddedServer ? address.AbsoluteUri : _values[name]);

    private static IConfiguration Read(string file, string[] args)
    {
        RequireNamedValues(args);
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("VANTRY_")
                .AddCommandLine(args)
                .Build();
        }
        catch (Exception cause) when (cause is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read as JSON.", cause);
        }
    }

    /// <summary>The reader drops what it does not understand, and the game would then run on the defaults unawares.</summary>
    private static void RequireNamedValues(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name is not ['-', '-', ..])
                throw new StartupException("Settings on the command line are written as --Name value.");
            if (!name.Contains('=') && (++i == args.Length || args[i] is ['-', '-', ..]))
                throw new StartupException($"{name} needs a value.");
        }
    }

    private static string ChooseDataDir(string? given)
    {
        var appData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = given ?? (appData.Length > 0 ? Path.Combine(appData, "Vantry") : "");
        return string.IsNullOrWhiteSpace(folder) || folder.Contains('\0')
            ? throw new InvalidSettingException(nameof(DataDir), "the path of a folder")
            : Path.GetFullPath(folder);
    }
}
