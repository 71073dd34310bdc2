/*
 * Gathers the settings of a standalone server and checks them before anything starts, so that a
 * bad value ends in a FormatException with a message for the user. Read merges the sources and
 * passes each raw value to a helper that checks or converts it. The certificate is read before the
 * addresses, since HTTPS addresses need one, and the signing key is then checked against the
 * addresses.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using static System.Environment;

namespace Vantry.Server;

/// <summary>The checked settings of a server that runs alone.</summary>
internal sealed record ServerSettings(ServerOptions Options, string[] Urls, X509Certificate2? Certificate)
{
    // The key of the settings files that come with the game and the server, which anyone can read.
    internal const string ShippedSigningKey = "8c31183cc4e7bd290f1cb7d320ed8df7";

    /// <summary>Reads the settings file, then VANTRY_* variables, then the command line.</summary>
    /// <exception cref="FormatException">A value is missing or wrong. The message is for the user.</exception>
    public static ServerSettings Read(string[] args)
    {
        // The command-line reader silently drops a last option that has no value, so it is caught
        // here. An earlier option without one takes the next argument as its value instead.
        if (args.Length > 0 && args[^1].StartsWith("--", StringComparison.Ordinal) && !args[^1].Contains('='))
            throw new FormatException($"{args[^1]} needs a value.");

        // A later source overrides an earlier one and keys ignore case: VANTRY_DATADIR beats
        // DataDir in the file, and --DataDir beats both.
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "serversettings.json"), optional: true)
            .AddEnvironmentVariables("VANTRY_")
            .AddCommandLine(args)
            .Build();

        var options = new ServerOptions
        {
            DataDirectory = ReadDataDir(settings["DataDir"] ?? DefaultDataDir()),
            SigningKey = ReadSigningKey(settings["SigningKey"]),
            StoreKeysFile = ReadStoreKeys(settings["StoreKeys"]),
            MaintenanceUntil = ReadMaintenanceEnd(settings["MaintenanceUntil"]),
        };
        // An unset or empty value keeps the default folder of ServerOptions.
        if (settings["ContentDir"] is { Length: > 0 } content)
            options = options with { ContentDirectory = content };

        var certificate = ReadCertificate(settings["Certificate"], settings["CertificatePassword"]);
        var urls = ReadUrls(settings["urls"], certificate is not null);
        // One address beyond loopback is enough to refuse the shipped key. ReadUrls has already
        // checked that each address parses.
        if (options.SigningKey == ShippedSigningKey && !urls.All(url => new Uri(url).IsLoopback))
        {
            throw new FormatException(
                "SigningKey must be this server's own to listen beyond loopback: make one with "
                + "`openssl rand -hex 16` and give the game the same.");
        }

        return new ServerSettings(options, urls, certificate);
    }

    // The game's own default, so that both find the same accounts and store key on one computer.
    private static string DefaultDataDir() => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Vantry");

    /// <summary>
    /// A blank path is caught first because GetFullPath would throw an ArgumentException, which
    /// Program does not report as a setup problem. Only an unset DataDir gets the default; an empty
    /// one is refused.
    /// </summary>
    private static string ReadDataDir(string folder) =>
        string.IsNullOrWhiteSpace(folder)
            ? throw new FormatException("DataDir must be the path of a folder.")
            : Path.GetFullPath(folder);

    /// <summary>
    /// A missing key fails the pattern as well, so there is no default key.
    /// </summary>
    private static string ReadSigningKey(string? key) =>
        key is { Length: 32 } && key.All(char.IsAsciiHexDigitLower)
            ? key
            : throw new FormatException("SigningKey must be 32 lower-case hexadecimal characters.");

    /// <summary>
    /// An unset path passes as null, which makes ServerOptions fall back to its file in the data
    /// folder. A file that is named must hold a key.
    /// </summary>
    private static string? ReadStoreKeys(string? file) =>
        file is null || new TrustedStores(file).ReadKeys().Count > 0
            ? file
            : throw new FormatException($"StoreKeys must be a PEM file with at least one public key, not '{file}'.");

    private static DateTimeOffset? ReadMaintenanceEnd(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        // A time without an offset is read as UTC, so 2030-01-31T18:00 means the same as with a Z.
        // Its Unix seconds must fit in a signed 32-bit number.
        return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var end)
            && end.ToUnixTimeSeconds() <= int.MaxValue
            ? end
            : throw new FormatException($"MaintenanceUntil must be a time such as 2030-01-31T18:00Z, not '{text}'.");
    }

    private static X509Certificate2? ReadCertificate(string? file, string? password)
    {
        try
        {
            return string.IsNullOrEmpty(file) ? null : X509CertificateLoader.LoadPkcs12FromFile(file, password);
        }
        catch (Exception exception) when (exception is CryptographicException or IOException)
        {
            // A wrong password and a missing file both become a FormatException, with the cause
            // kept inside.
            throw new FormatException("Certificate must be a PFX file that CertificatePassword opens.", exception);
        }
    }

    private static string[] ReadUrls(string? list, bool hasCertificate)
    {
        // Empty entries are kept and then refused below, so an unset list fails, and so does one
        // that ends in a semicolon.
        var urls = (list ?? "").Split(';', StringSplitOptions.TrimEntries);
        foreach (var url in urls)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                throw new FormatException($"urls must hold addresses such as http://127.0.0.1:5180, not '{url}'.");
            if (address.Scheme == "http" && !address.IsLoopback)
                throw new FormatException($"urls may use plain HTTP for loopback only, not for '{url}'.");
            // This holds for loopback addresses too, so a server without a certificate can only
            // use plain HTTP on loopback.
            if (address.Scheme == "https" && !hasCertificate)
                throw new FormatException($"Certificate must be set to listen on '{url}'.");
        }

        // As parsed here: the web server takes a host name it does not know to mean every interface.
        return [.. urls.Select(url => new Uri(url).AbsoluteUri)];
    }
}
