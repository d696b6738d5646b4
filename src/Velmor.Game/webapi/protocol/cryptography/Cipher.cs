using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Server.Common.Extensions;

namespace Server.Common.Cryptography;

/// <summary>Holds the one cipher of the process.</summary>
public sealed class Cipher
{
    /// <summary>Made on first use. While that fails, every read tries again.</summary>
    public static CryptoObject StaticContext => field ??= CryptoObjectFactory.create();

    public CryptoObject Context { get; } = StaticContext;

    /// <summary>The MD5 digest in lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A checksum, not a secret.")]
    public static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(text.ToBytes()));

    public string encode(string text) => Context.encrypto(text);

    public string decode(string text) => Context.decrypto(text);
}
