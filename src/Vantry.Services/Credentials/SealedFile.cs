using System.Security.Cryptography;

namespace Vantry.Services;

/// <summary>
/// A file encrypted with AES-GCM under a random key, which lies in a file beside it. The encryption keeps the content
/// out of sight and reveals damage; it is the files' permissions that keep other users out.
/// </summary>
internal sealed class SealedFile(string path)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly string _keyPath = path + ".key";

    /// <summary>Null when the file or its key is missing or damaged. Throws when either cannot be opened.</summary>
    public byte[]? Read()
    {
        if (ReadKey() is not { } key || ReadIfPresent(path) is not { Length: >= HeaderSize } file)
            return null;

        var content = new byte[file.Length - HeaderSize];
        var tag = file.AsSpan(NonceSize, TagSize);
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(file.AsSpan(0, NonceSize), file.AsSpan(HeaderSize), tag, content);
            return content;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        var file = new byte[HeaderSize + content.Length];
        var nonce = file.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(nonce, content, file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize));
        AtomicFile.Write(path, file, ownerOnly: true);
    }

    private byte[]? ReadKey() => ReadIfPresent(_keyPath) is { Length: KeySize } key ? key : null;

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        AtomicFile.Write(_keyPath, key, ownerOnly: true);
        return key;
    }

    // File.Exists also answers false for a file that may not be looked at, which must not pass for "no secrets".
    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
