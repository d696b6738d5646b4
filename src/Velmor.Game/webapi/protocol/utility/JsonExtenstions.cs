using System.Diagnostics.CodeAnalysis;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Server.Common.Extensions;

/// <summary>Typed access to a JSON object. A missing key or a value of another type throws.</summary>
public static class JsonExtenstions
{
    public static Map? ToJson(this Map map, string key) => (Map?)map[key];

    public static string? ToString(this Map map, string key) => (string?)map[key];

    /// <summary>The low 32 bits of the integer.</summary>
    public static int ToInt(this Map map, string key) =>
        map[key] is long value ? unchecked((int)value) : throw new InvalidCastException($"\"{key}\" is no integer.");

    public static List<object?>? ToList(this Map map, string key) => (List<object?>?)map[key];

    /// <summary>A copy with converted keys, also in nested objects. Lists directly inside lists are not walked.</summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static Map? SnakeToPascal(this Map? map)
    {
        if (map is null)
        {
            return null;
        }
        var converted = new Map();
        foreach (var (key, value) in map)
        {
            converted[key.SnakeToPascal()] = value is List<object?> list
                ? list.ConvertAll(ConvertIfMap)
                : ConvertIfMap(value);
        }
        return converted;
    }

    private static object? ConvertIfMap(object? value) => value is Map map ? map.SnakeToPascal() : value;
}
