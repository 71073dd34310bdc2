using System.Security.Cryptography;
using System.Text;

namespace Vantry.Server;

/// <summary>
/// Passwords, cookies and transfer codes. Only their hashes are stored. The server draws them all at random, so
/// there is no dictionary to try and a fast hash is enough.
/// </summary>
internal static class Secret
{
    public static string Create() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[]? hash) =>
        CryptographicOperations.FixedTimeEquals(Hash(secret), hash);
}
