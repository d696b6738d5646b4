using System.Security.Cryptography;
using System.Text;

namespace Velmor.Backend;

/// <summary>Makes tokens and codes that cannot be guessed, and the digests under which credentials are stored.</summary>
internal static class Secrets
{
    private const int TokenDigits = 48;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int PasswordRounds = 210_000;

    // Nothing that a player could mistake for another character.
    private const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    public static bool IsToken(string text) => text.Length == TokenDigits && text.All(char.IsAsciiHexDigitLower);

    /// <summary>A code for a player to read out or type.</summary>
    public static string NewCode(int length) => RandomNumberGenerator.GetString(CodeAlphabet, length);

    public static string NormalizeCode(string typed) => typed.Trim().ToUpperInvariant();

    /// <summary>Tokens are random enough that a fast hash protects them.</summary>
    public static string Digest(string token) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    public static byte[] HashPassword(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, PasswordRounds, HashAlgorithmName.SHA512, HashBytes);
}
