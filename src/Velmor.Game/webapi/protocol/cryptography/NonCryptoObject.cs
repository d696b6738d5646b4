/*
 * Bypasses the providers, which stay null here because createProvider is not overridden.
 */
namespace Server.Common.Cryptography;

/// <summary>Leaves texts as they are.</summary>
public sealed class NonCryptoObject(CryptoObjectConstants constants) : CryptoObject(constants)
{
    public override string encrypto(string text) => text;

    public override string decrypto(string text) => text;
}
