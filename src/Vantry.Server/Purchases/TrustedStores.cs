using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vantry.Server;

/// <summary>The stores whose receipts count: those with a public key in a PEM file.</summary>
internal sealed class TrustedStores(string keyFile)
{
    /// <summary>Reads the file anew each time: the local store writes its key only when it first runs.</summary>
    public List<byte[]> ReadKeys()
    {
        List<byte[]> keys = [];
        ReadOnlySpan<char> text = File.Exists(keyFile) ? File.ReadAllText(keyFile) : "";
        while (PemEncoding.TryFind(text, out var pem))
        {
            if (text[pem.Label] is "PUBLIC KEY")
                keys.Add(Convert.FromBase64String(text[pem.Base64Data].ToString()));
            text = text[pem.Location.End..];
        }

        return keys;
    }

    /// <summary>The order in a text, or null unless a trusted store signed exactly that text.</summary>
    public StoreOrder? Verify(string orderText, string signature)
    {
        if (!Base64.IsValid(signature))
            return null;

        var order = Encoding.UTF8.GetBytes(orderText);
        return ReadKeys().Any(key => IsSignedBy(key, order, Convert.FromBase64String(signature)))
            ? ServerJson.ReadOrNull<StoreOrder>(order)
            : null;
    }

    private static bool IsSignedBy(byte[] publicKey, byte[] order, byte[] signature)
    {
        using var key = ECDsa.Create();
        key.ImportSubjectPublicKeyInfo(publicKey, out _);
        return key.VerifyData(order, signature, HashAlgorithmName.SHA256);
    }
}
