using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Server.Common.Cryptography;

/// <summary>Triple DES. Each provider draws its own initialisation vector, so only ECB can be read by a peer.</summary>
public sealed class TripleDesCryptoObject(CryptoObjectConstants constants) : CryptoObject(constants)
{
    [SuppressMessage("Security", "CA5350", Justification = "Used only when the settings name it, to match a server.")]
    public override SymmetricAlgorithm createProvider(
        string key,
        int keySize,
        int blockSize,
        PaddingMode padding,
        CipherMode mode
    ) => Configure(TripleDES.Create(), key, keySize, padding, mode);
}
