/*
 * Reads typed values out of a client's JSON and turns malformed input into a Refusal. The public
 * readers pass a conversion to Read or List, and these run it inside Checked, which translates the
 * JSON exceptions.
 */
using System.Text.Json;

namespace Velmor.Backend;

/// <summary>A JSON object from a client. A missing key or a value of the wrong type refuses the request.</summary>
internal sealed class RequestData(JsonElement members)
{
    /// <summary>
    /// Any valid JSON passes here; if the root is no object, the first read refuses it.
    /// </summary>
    public static RequestData Parse(string json) => new(Checked(() => JsonSerializer.Deserialize<JsonElement>(json)));

    public RequestData Object(string key) =>
        Read(key, value => value.ValueKind == JsonValueKind.Object ? new RequestData(value) : throw Invalid());

    public long Long(string key) => Read(key, value => value.GetInt64());

    public int Int(string key) => Read(key, value => value.GetInt32());

    /// <summary>An integer that must not be negative.</summary>
    public int Count(string key) => Read(key, ToCount);

    public bool Bool(string key) => Read(key, value => value.GetBoolean());

    /// <summary>
    /// Only an explicit JSON null gives null. A missing key is still refused.
    /// </summary>
    public string? TextOrNull(string key) => Read(key, value => value.GetString());

    public string Text(string key) => Read(key, ToText);

    public long[] Longs(string key) => List(key, value => value.GetInt64());

    public int[] Counts(string key) => List(key, ToCount);

    public string[] Texts(string key) => List(key, ToText);

    private static int ToCount(JsonElement value) => value.GetInt32() is >= 0 and var count ? count : throw Invalid();

    private static string ToText(JsonElement value) => value.GetString() ?? throw Invalid();

    private static Refusal Invalid() => new(ResultCode.InvalidArgument);

    /// <summary>
    /// GetProperty and the getters throw these types for a missing key, a wrong kind or a number
    /// out of range. A Refusal thrown by a conversion passes through unchanged.
    /// </summary>
    private static T Checked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw Invalid();
        }
    }

    /// <summary>
    /// ToArray converts the elements while Checked is still active; a lazy sequence would throw
    /// outside it.
    /// </summary>
    private T[] List<T>(string key, Func<JsonElement, T> convert) =>
        Read(key, value => value.EnumerateArray().Select(convert).ToArray());

    private T Read<T>(string key, Func<JsonElement, T> convert) => Checked(() => convert(members.GetProperty(key)));
}
