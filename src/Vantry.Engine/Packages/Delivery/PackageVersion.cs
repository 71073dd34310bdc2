using System.IO.Hashing;

namespace Vantry.Engine;

/// <summary>One version of one package, with the CRC-32 of its file.</summary>
public readonly record struct PackageVersion(string Name, Hash128 Hash, uint Crc)
{
    private const int LongestName = 64;

    /// <summary>The name of its file, on the host and in the cache.</summary>
    public string FileName => $"{Name}-{Hash}";

    internal bool IsValid => IsValidName(Name) && Hash.IsValid;

    public static PackageVersion Of(string name, ReadOnlySpan<byte> file) =>
        new(name, Hash128.Of(file), Crc32.HashToUInt32(file));

    /// <summary>Names become paths, so they hold nothing but lower-case letters, digits and "_".</summary>
    public static bool IsValidName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter) || letter == '_');

    internal bool HasCrcOf(ReadOnlySpan<byte> file) => Crc32.HashToUInt32(file) == Crc;
}
