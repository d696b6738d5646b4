using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;

namespace Velmor.Engine;

/// <summary>The 128-bit content hash that names a file. Its text is 32 lower-case hexadecimal digits.</summary>
public readonly record struct Hash128(UInt128 Value)
{
    private const int Digits = 32;

    /// <summary>Joins four words, the most significant first.</summary>
    public Hash128(uint word0, uint word1, uint word2, uint word3)
        : this(new UInt128(((ulong)word0 << 32) | word1, ((ulong)word2 << 32) | word3)) { }

    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "The hash names files and finds damage; it guards no secret."
    )]
    public static Hash128 Compute(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(MD5.HashData(bytes)));

    /// <summary>Reads a hash's text; anything else gives the all-zero hash.</summary>
    public static Hash128 Parse(string text) => TryParse(text, out var hash) ? hash : default;

    public static bool TryParse(string text, out Hash128 hash)
    {
        var parsed = UInt128.TryParse(
            text,
            NumberStyles.AllowHexSpecifier,
            CultureInfo.InvariantCulture,
            out var value
        );
        hash = new Hash128(value);
        return parsed && text.Length == Digits;
    }

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
