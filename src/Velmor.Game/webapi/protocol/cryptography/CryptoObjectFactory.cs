/*
 * Loads the settings resource, parses it and picks the cipher class by its type; a missing
 * resource throws instead of falling back to plain text.
 */
namespace Server.Common.Cryptography;

/// <summary>Makes the cipher that the settings name.</summary>
public static class CryptoObjectFactory
{
    public static CryptoObject create()
    {
        var settings = Resources.Load<TextAsset>(CryptoObjectConstants.ResourcePath)
            ?? throw new FileNotFoundException("The cipher settings are missing.", CryptoObjectConstants.ResourcePath);
        return create(CryptoObjectConstants.Parse(settings.Text));
    }

    /// <summary>
    /// Any type not named here, including an unknown number, gives the cipher that leaves texts
    /// unchanged.
    /// </summary>
    public static CryptoObject create(CryptoObjectConstants record) =>
        record.Type switch
        {
            CyptoType.AES or CyptoType.Custrom => new AesCryptoObject(record),
            CyptoType.TripleDES => new TripleDesCryptoObject(record),
            _ => new NonCryptoObject(record),
        };
}
