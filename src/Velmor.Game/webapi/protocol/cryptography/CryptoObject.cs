/*
 * Turns text into enciphered Base64 and back. The constructor asks createProvider for two
 * providers, one from EncKey and one from DecKey, and derived classes override that method to
 * choose the algorithm, using Configure for the common settings. Each call then makes a fresh
 * transform from the stored provider, so no message depends on the one before it.
 */
using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Server.Common.Extensions;

namespace Server.Common.Cryptography;

/// <summary>Enciphers requests and deciphers replies, with one key for each direction.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Each provider is named after the operation that uses it.")]
public class CryptoObject
{
    public CryptoObject(CryptoObjectConstants constants)
    {
        // Must be set first, since ProviderFor reads the sizes, padding and mode from it.
        Constants = constants;
        Encrypto = ProviderFor(constants.EncKey);
        Decrypto = ProviderFor(constants.DecKey);
    }

    public CryptoObjectConstants Constants { get; }
    public SymmetricAlgorithm? Encrypto { get; }
    public SymmetricAlgorithm? Decrypto { get; }

    public virtual string encrypto(string text) =>
        Transform(text.ToBytes(), Required(Encrypto).CreateEncryptor()).ToBase64();

    /// <summary>A text that is not Base64 comes back unchanged, so a server may answer in the clear.</summary>
    public virtual string decrypto(string text) =>
        Base64.IsValid(text)
            ? Transform(Convert.FromBase64String(text), Required(Decrypto).CreateDecryptor()).FromBytes()
            : text;

    /// <summary>
    /// Called from the base constructor, so an override must not rely on anything its own
    /// constructor body sets. The null returned here is accepted then and fails only when Required
    /// meets it.
    /// </summary>
    public virtual SymmetricAlgorithm? createProvider(
        string key,
        int keySize,
        int blockSize,
        PaddingMode padding,
        CipherMode mode
    ) => null;

    private static byte[] Transform(byte[] bytes, ICryptoTransform transform)
    {
        using (transform)
        {
            // Handles the whole input in one step, padding included. With PKCS7 and 16-byte
            // blocks, 16 bytes of text become 32 and 5 bytes become 16.
            return transform.TransformFinalBlock(bytes, 0, bytes.Length);
        }
    }

    private static SymmetricAlgorithm Required(SymmetricAlgorithm? provider) =>
        provider ?? throw new InvalidOperationException("This cipher has no provider.");

    private SymmetricAlgorithm? ProviderFor(string key) =>
        createProvider(
            key,
            Constants.KeySize,
            Constants.BlockSize,
            (PaddingMode)Constants.Padding,
            (CipherMode)Constants.Mode
        );

    /// <summary>Gives a provider what every kind of cipher sets.</summary>
    private protected static SymmetricAlgorithm Configure(
        SymmetricAlgorithm provider,
        string key,
        int keySize,
        PaddingMode padding,
        CipherMode mode
    )
    {
        if (mode is not (CipherMode.CBC or CipherMode.ECB or CipherMode.CFB))
        {
            throw new NotSupportedException($"The cipher settings ask for the block mode {mode}; use CBC, ECB or CFB.");
        }
        provider.KeySize = keySize;
        provider.Padding = padding;
        // Set after KeySize, because changing the size discards the key. The key's own length then
        // decides the size: with AES, a 16-byte key under a KeySize of 256 ends up as 128 bits.
        provider.Key = key.ToBytes();
        provider.Mode = mode;
        return provider;
    }
}
