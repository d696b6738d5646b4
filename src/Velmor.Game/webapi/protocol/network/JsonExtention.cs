using Server.Common.Extensions;

namespace Server.Common.Network;

/// <summary>Reads the JSON text of a reply.</summary>
public static class JsonExtention
{
    /// <summary>The object with its keys converted; null when the text is no JSON.</summary>
    /// <exception cref="InvalidCastException">The text is JSON, but not an object.</exception>
    public static Dictionary<string, object?>? ToJson(this string text) =>
        ((Dictionary<string, object?>?)JsonText.Read(text)).SnakeToPascal();
}
