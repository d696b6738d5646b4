/*
 * Builds the AES providers that the base constructor asks for, one for each key, adding block size
 * and vector to the common settings.
 */
using System.Security.Cryptography;

namespace Server.Common.Cryptography;

/// <summary>AES. The server expects an initialisation vector of zeros in both directions.</summary>
public sealed class AesCryptoObject(CryptoObjectConstants constants) : CryptoObject(constants)
{
    /// <summary>
    /// In bytes: the AES block of 128 bits divided by 8.
    /// </summary>
    private const int VectorLength = 16;

    public override SymmetricAlgorithm createProvider(
        string key,
        int keySize,
        int blockSize,
        PaddingMode padding,
        CipherMode mode
    )
    {
        var provider = Configure(Aes.Create(), key, keySize, padding, mode);
        provider.BlockSize = blockSize;
        // Comes after the block size, because setting that size discards the vector a provider
        // holds.
        provider.IV = new byte[VectorLength];
        return provider;
    }
}
