using System.Security.Cryptography;
using System.Text;

namespace Vantry.Server;

/// <summary>Checks the hash of path, body and shared key that the game sends with every call.</summary>
internal static class RequestSignature
{
    private const string Header = "X-QUENTARIX";
    private const int Rounds = 12;

    public static bool IsValid(HttpRequest request, string path, byte[] body, string signingKey)
    {
        var key = Encoding.UTF8.GetBytes(signingKey);
        byte[] expected = [.. Encoding.UTF8.GetBytes(path), .. body];
        for (var round = 0; round < Rounds; round++)
            expected = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(SHA256.HashData([.. expected, .. key])));

        var given = Encoding.UTF8.GetBytes(request.Headers[Header].ToString());
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }
}
