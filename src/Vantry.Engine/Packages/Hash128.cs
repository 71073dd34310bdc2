using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Vantry.Engine;

/// <summary>The version of a package, written as 32 hexadecimal digits. The default is no version at all.</summary>
public readonly record struct Hash128(UInt128 Value)
{
    private const int Digits = 32;

    public bool IsValid => Value != 0;

    public static Hash128 Of(ReadOnlySpan<byte> content) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(content)));

    /// <summary>Any other text than 32 hexadecimal digits gives the default, which no request accepts.</summary>
    public static Hash128 Parse(string? text) => text is { Length: Digits } && text.All(char.IsAsciiHexDigit)
        ? new Hash128(UInt128.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture))
        : default;

    public override string ToString() => Value.ToString($"x{Digits}", CultureInfo.InvariantCulture);
}
