/*
 * Converts between JSON text and plain .NET values in both directions. Read parses a document and
 * ToValue walks it recursively through ToMap and ToNumber; Write recurses over a value and sends
 * keys and texts through Quote. Write tests for texts and maps before lists, because both are
 * enumerable too and would otherwise come out as arrays.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Server.Common.Network;

/// <summary>JSON as plain maps, lists, 64-bit integers, doubles, texts and booleans.</summary>
public static class JsonText
{
    /// <summary>The value of a JSON text; null when the text is no JSON.</summary>
    public static object? Read(string text)
    {
        try
        {
            // The document is disposed on return, so ToValue has to copy the whole tree first.
            // That is why arrays end in ToList: a lazy Select would read elements after the
            // disposal.
            using var document = JsonDocument.Parse(text);
            return ToValue(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Compact JSON in pure ASCII. Written by hand because the server relies on exactly these escapes.</summary>
    public static string Write(object? value) =>
        value switch
        {
            null => "null",
            string text => Quote(text),
            bool flag => flag ? "true" : "false",
            sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal => Invariant(
                value
            ),
            IDictionary map =>
                $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => WriteMember(key, map[key])))}}}",
            IEnumerable list => $"[{string.Join(',', list.Cast<object?>().Select(Write))}]",
            _ => Quote(Invariant(value)),
        };

    /// <summary>
    /// JSON null also becomes null, so the caller of Read cannot tell the text null from text that
    /// is no JSON.
    /// </summary>
    private static object? ToValue(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => ToMap(element),
            JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => ToNumber(element),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };

    private static Dictionary<string, object?> ToMap(JsonElement element)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
        {
            // The indexer lets the last of several equal names win, where Add would throw.
            map[member.Name] = ToValue(member.Value);
        }
        return map;
    }

    // Only a decimal point makes a double. Any other number that is no plain integer, such as 1e5, reads as 0.
    private static object ToNumber(JsonElement element)
    {
        if (element.TryGetInt64(out var integer))
        {
            return integer;
        }
        // 1.5e3 has a point and gives the double 1500. The cast to object keeps 0L a long; without
        // it the conditional would have the type double.
        return element.GetRawText().Contains('.') ? element.GetDouble() : (object)0L;
    }

    private static string WriteMember(object key, object? value) => $"{Quote(Invariant(key))}:{Write(value)}";

    /// <summary>
    /// The invariant culture keeps the decimal point a point, whatever the locale of the device.
    /// </summary>
    private static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' => quoted.Append("\\\""),
                '\\' => quoted.Append(@"\\"),
                '\b' => quoted.Append(@"\b"),
                '\f' => quoted.Append(@"\f"),
                '\n' => quoted.Append(@"\n"),
                '\r' => quoted.Append(@"\r"),
                '\t' => quoted.Append(@"\t"),
                >= ' ' and <= '~' => quoted.Append(character),
                _ => quoted.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
            };
        }
        return quoted.Append('"').ToString();
    }
}
