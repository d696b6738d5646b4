using System.Text.Json;

namespace Server.Common.Cryptography;

/// <summary>The settings of the payload cipher. The client's and the server's must match.</summary>
public sealed class CryptoObjectConstants
{
    /// <summary>Where the settings lie among the built-in resources.</summary>
    public const string ResourcePath = "Configurations/CryptoObjectConstants";

    public CyptoType Type { get; init; }

    /// <summary>None 1, PKCS7 2, Zeros 3, ANSIX923 4, ISO10126 5.</summary>
    public int Padding { get; init; }

    /// <summary>CBC 1, ECB 2, OFB 3, CFB 4, CTS 5.</summary>
    public int Mode { get; init; }

    public int KeySize { get; init; }
    public int BlockSize { get; init; }
    public bool SendAndReceive { get; init; }

    /// <summary>The key of requests. Its UTF-8 bytes are the key itself.</summary>
    public string EncKey { get; init; } = "";

    /// <summary>The key of replies.</summary>
    public string DecKey { get; init; } = "";

    public static CryptoObjectConstants Parse(string json) =>
        JsonSerializer.Deserialize<CryptoObjectConstants>(json)
        ?? throw new JsonException("The cipher settings are empty.");
}

public enum CyptoType
{
    None,
    AES,
    TripleDES,
    Custrom,
}
