/*
 * Builds the address and the JSON body of a request; Form enciphers the body anew at each read, so
 * later changes to Body are included.
 */
using Server.Common.Cryptography;

namespace Server.Common.Network;

/// <summary>The envelope of a request: one POST whose only form field holds the enciphered JSON of the body.</summary>
public class HttpRequest
{
    public HttpRequest(string url)
    {
        Url = $"{url}?AppVersion={GameConfig.Version}";
        Body = new() { ["AppVersion"] = GameConfig.Version };
    }

    /// <summary>
    /// The session id is read here, once, so a request built before the id changes still carries
    /// the old one. Two entries with the same key throw.
    /// </summary>
    protected HttpRequest(string endpoint, (string Key, object? Value)[] data)
        : this(url: $"{GameConfig.Game_Server_Url}/{endpoint}")
    {
        Body["SessionId"] = gv.Instance.SessionId;
        Body["Data"] = data.ToDictionary(entry => entry.Key, entry => entry.Value);
    }

    public string Url { get; }

    public IReadOnlyDictionary<string, string> Headers { get; } =
        new Dictionary<string, string> { ["Content-Type"] = "application/x-www-form-urlencoded" };

    public OrderedDictionary<string, object?> Body { get; }

    public IReadOnlyDictionary<string, string> Form =>
        new Dictionary<string, string> { ["param"] = Cipher.StaticContext.encrypto(JsonText.Write(Body)) };
}
