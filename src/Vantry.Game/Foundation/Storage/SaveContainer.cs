using System.Security.Cryptography;

namespace Vantry.Game;

/// <summary>
/// The bytes of a local file: salt, IV and AES-128-CBC ciphertext, with five bytes exchanged between salt and IV.
/// Every number here is fixed by the files that players already have.
/// </summary>
internal static class SaveContainer
{
    public const int BlockSize = 16;

    private const int HeaderSize = 2 * BlockSize;
    private const int IterationCount = 23;

    public static byte[] Seal(ReadOnlySpan<byte> plaintext, GameSettings settings)
    {
        var header = RandomNumberGenerator.GetBytes(HeaderSize);
        using var aes = CreateCipher(header.AsSpan(..BlockSize), settings);
        var ciphertext = aes.EncryptCbc(plaintext, header.AsSpan(BlockSize..));
        Transform(header, settings);
        return [.. header, .. ciphertext];
    }

    /// <summary>The plaintext, or null when the file is cut short or does not decrypt.</summary>
    public static byte[]? Open(ReadOnlySpan<byte> file, GameSettings settings)
    {
        if (file.Length <= HeaderSize)
            return null;

        var header = file[..HeaderSize].ToArray();
        Transform(header, settings);
        using var aes = CreateCipher(header.AsSpan(..BlockSize), settings);
        try
        {
            return aes.DecryptCbc(file[HeaderSize..], header.AsSpan(BlockSize..));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Exchanges bytes between the salt and the IV. Doing it twice restores both.</summary>
    private static void Transform(Span<byte> header, GameSettings settings)
    {
        foreach (var position in settings.SaveSwapPositions)
            (header[position], header[BlockSize + position]) = (header[BlockSize + position], header[position]);
    }

    private static Aes CreateCipher(ReadOnlySpan<byte> salt, GameSettings settings)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            settings.SavePassword, salt, IterationCount, HashAlgorithmName.SHA1, BlockSize);
        return aes;
    }
}
