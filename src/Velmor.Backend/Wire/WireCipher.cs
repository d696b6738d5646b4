/*
 * Decrypts request text and encrypts reply text with the algorithm, mode, padding and keys from
 * the settings. Open and Seal each build a fresh cipher through Create, with a different key for
 * each direction, and pass the bytes through Run. Encrypted text travels as Base64.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Server.Common.Cryptography;

namespace Velmor.Backend;

/// <summary>The server's half of the payload cipher: it opens requests and seals replies.</summary>
internal sealed class WireCipher(CryptoObjectConstants settings)
{
    /// <exception cref="Refusal">The text was not sealed with the request key.</exception>
    public string Open(string text)
    {
        // Created outside the try, so a bad setting surfaces as a fault of the server and not as
        // an invalid request.
        using var cipher = Create(settings.EncKey);
        try
        {
            return cipher is null
                ? text
                : Encoding.UTF8.GetString(Run(cipher.CreateDecryptor(), Convert.FromBase64String(text)));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new Refusal(ResultCode.InvalidArgument);
        }
    }

    public string Seal(string text)
    {
        using var cipher = Create(settings.DecKey);
        return cipher is null
            ? text
            : Convert.ToBase64String(Run(cipher.CreateEncryptor(), Encoding.UTF8.GetBytes(text)));
    }

    private static byte[] Run(ICryptoTransform transform, byte[] bytes)
    {
        using (transform)
        {
            return transform.TransformFinalBlock(bytes, 0, bytes.Length);
        }
    }

    [SuppressMessage("Security", "CA5350", Justification = "Used only when the settings name it, to match the client.")]
    private SymmetricAlgorithm? Create(string key)
    {
        // For other types the cipher is null, and Open and Seal return the text unchanged.
        SymmetricAlgorithm? cipher = settings.Type switch
        {
            CyptoType.AES or CyptoType.Custrom => Aes.Create(),
            CyptoType.TripleDES => TripleDES.Create(),
            _ => null,
        };
        if (cipher is not null)
        {
            cipher.Mode = (CipherMode)settings.Mode;
            cipher.Padding = (PaddingMode)settings.Padding;
            // The key's UTF-8 bytes must have a length that the algorithm accepts, such as 16, 24
            // or 32 for AES.
            cipher.Key = Encoding.UTF8.GetBytes(key);
            // BlockSize is in bits: 128 / 8 gives 16 bytes for AES, 64 / 8 gives 8 for TripleDES.
            cipher.IV = new byte[cipher.BlockSize / 8];
        }
        return cipher;
    }
}
