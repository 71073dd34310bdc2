using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantry.Services;

/// <summary>
/// Signs the local store's receipts with a P-256 key of its own. The private key is sealed in the data folder; the
/// public one goes into the file of keys that the game's server trusts.
/// </summary>
internal sealed class StoreSigner : IDisposable
{
    public const string KeysFileName = "store-keys.pem";
    private const string PublicKeyLabel = "PUBLIC KEY";

    private readonly ECDsa _key;

    /// <summary>Reads the sealed key, or makes one when there is none that can be read.</summary>
    public StoreSigner()
    {
        _key = ECDsa.Create();
        if (KeyFile.Read() is { } sealedKey)
        {
            _key.ImportPkcs8PrivateKey(sealedKey, out _);
            return;
        }

        _key.GenerateKey(ECCurve.NamedCurves.nistP256);
        var privateKey = _key.ExportPkcs8PrivateKey();
        try
        {
            KeyFile.Write(privateKey);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(privateKey);
        }
    }

    public static string KeysFile => Path.Combine(App.DataDirectory, KeysFileName);

    private static SealedFile KeyFile => new(Path.Combine(App.DataDirectory, "store", "signing-key"));

    /// <summary>The public key as a PEM block.</summary>
    public string PublicKeyPem => PemEncoding.WriteString(PublicKeyLabel, _key.ExportSubjectPublicKeyInfo());

    /// <summary>Adds the public key to the trusted keys, keeping those of other stores, unless it is there.</summary>
    public void Trust()
    {
        var known = File.Exists(KeysFile) ? File.ReadAllText(KeysFile) : "";
        var pem = PublicKeyPem;
        if (known.Contains(pem, StringComparison.Ordinal))
            return;

        var separator = known.Length == 0 || known.EndsWith('\n') ? "" : "\n";
        AtomicFile.Write(KeysFile, Encoding.UTF8.GetBytes($"{known}{separator}{pem}\n"));
    }

    /// <summary>A new receipt: the order, its signature over the order's UTF-8 bytes, and both wrapped twice.</summary>
    public string Receipt(string productId)
    {
        var order = new JsonObject
        {
            ["productId"] = productId,
            ["purchaseToken"] = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)),
        }.ToJsonString();
        var signature = _key.SignData(Encoding.UTF8.GetBytes(order), HashAlgorithmName.SHA256);
        var payload = new JsonObject { ["json"] = order, ["signature"] = Convert.ToBase64String(signature) };
        return new JsonObject { ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }

    public void Dispose() => _key.Dispose();
}
