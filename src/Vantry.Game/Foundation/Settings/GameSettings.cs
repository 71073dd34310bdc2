using System.Collections.Immutable;
using System.Globalization;

namespace Vantry.Game;

/// <summary>The addresses and secrets of a build. It is not a record, so that printing it shows no secret.</summary>
public sealed class GameSettings
{
    private const int SavePasswordLength = 16;
    private const int SwapCount = 5;

    private static readonly PerRun<GameSettings> s_current =
        new(() => throw new InvalidOperationException("No settings are installed."));

    /// <summary>Reads and checks every setting. The three other addresses default to the server's.</summary>
    /// <param name="read">Gives the text of the setting named like a property here, or null.</param>
    /// <exception cref="InvalidSettingException">A value is missing or bad.</exception>
    public GameSettings(Func<string, string?> read)
    {
        ServerUrl = ReadAddress(read, nameof(ServerUrl), fallback: null);
        AssetUrl = ReadAddress(read, nameof(AssetUrl), ServerUrl);
        ContentUrl = ReadAddress(read, nameof(ContentUrl), ServerUrl);
        SiteUrl = ReadAddress(read, nameof(SiteUrl), ServerUrl);
        SigningKey = read(nameof(SigningKey)) is { Length: > 0 } key
            ? key
            : throw new InvalidSettingException(nameof(SigningKey), "the key shared with the server");
        SavePassword = read(nameof(SavePassword)) is { Length: SavePasswordLength } password
            ? password
            : throw new InvalidSettingException(nameof(SavePassword), $"{SavePasswordLength} characters long");
        SaveSwapPositions = ParsePositions(read(nameof(SaveSwapPositions)) ?? "");
        Sdk = new SdkSettings(read);
    }

    /// <summary>The settings of this run.</summary>
    public static GameSettings Current
    {
        get => s_current.Value;
        set => s_current.Value = value;
    }

    /// <summary>The game server's root, with the API under "api/". Like every address here it ends with "/".</summary>
    public string ServerUrl { get; }

    /// <summary>The root of the host of the asset packages.</summary>
    public string AssetUrl { get; }

    /// <summary>The root of the host of the news, the help pages and the maintenance notice.</summary>
    public string ContentUrl { get; }

    /// <summary>The root of the maker's site, which has the privacy pages.</summary>
    public string SiteUrl { get; }

    public string SigningKey { get; }

    /// <summary>What the keys of local files are derived from. Changing it makes existing files unreadable.</summary>
    public string SavePassword { get; }

    /// <summary>The bytes that local files exchange between salt and IV.</summary>
    public ImmutableArray<int> SaveSwapPositions { get; }

    public SdkSettings Sdk { get; }

    private static string ReadAddress(Func<string, string?> read, string name, string? fallback)
    {
        var text = read(name) is { Length: > 0 } given ? given : fallback;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address)
            && address is { Query: "", Fragment: "", UserInfo: "" }
                and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            return address.AbsoluteUri.TrimEnd('/') + "/";
        }

        throw new InvalidSettingException(name, "a plain https:// address (http:// only for this computer)");
    }

    private static ImmutableArray<int> ParsePositions(string text)
    {
        var parts = text.Split(',');
        ImmutableArray<int> positions =
        [
            .. parts
                .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : -1)
                .Where(position => position is >= 0 and < SaveContainer.BlockSize)
                .Distinct(),
        ];
        if (parts.Length == SwapCount && positions.Length == SwapCount)
            return positions;

        throw new InvalidSettingException(
            nameof(SaveSwapPositions), "five different numbers from 0 to 15, separated by commas");
    }
}
