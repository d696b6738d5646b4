/*
 * Converts parsed JSON dictionaries into the typed members of replies and records. The compiler
 * fills in key, so a property UserId that calls Data.Long() looks up "UserId"; the same call moved
 * into a constructor or helper would look up that member's name instead. Every reader passes
 * through Present, and the list readers reach it through Elements.
 */
using System.Runtime.CompilerServices;
using Server.Common.Extensions;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Server;

/// <summary>
/// Reads the key that is named like the calling property. A missing key or a value of another JSON type throws.
/// </summary>
internal static class Members
{
    public static int Int(this Map? map, [CallerMemberName] string key = "") => Present(map, key).ToInt(key);

    public static long Long(this Map? map, [CallerMemberName] string key = "") => Value<long>(map, key);

    public static bool Bool(this Map? map, [CallerMemberName] string key = "") => Value<bool>(map, key);

    public static string? Text(this Map? map, [CallerMemberName] string key = "") => Present(map, key).ToString(key);

    /// <summary>
    /// The key is passed on by hand, because Text would otherwise look up "Date".
    /// </summary>
    public static DateTime Date(this Map? map, [CallerMemberName] string key = "") => map.Text(key).ToDateTime();

    /// <summary>
    /// Cast only unboxes, so each element must already be a long. The array is filled at once, so a
    /// bad element throws here and not at a later read.
    /// </summary>
    public static long[] Ids(this Map? map, [CallerMemberName] string key = "") => [.. Elements(map, key).Cast<long>()];

    public static string[] Texts(this Map? map, [CallerMemberName] string key = "") =>
        [.. Elements(map, key).Cast<string>()];

    public static T Record<T>(this Map? map, [CallerMemberName] string key = "")
        where T : ResponseRecord, new() => new() { Data = Present(map, key).ToJson(key) };

    /// <summary>
    /// A null element passes the cast and becomes a record whose Data is null; reading a member of
    /// that record then throws.
    /// </summary>
    public static T[] Records<T>(this Map? map, [CallerMemberName] string key = "")
        where T : ResponseRecord, new() => [.. Elements(map, key).Select(element => new T { Data = (Map?)element })];

    private static List<object?> Elements(Map? map, string key) =>
        Present(map, key).ToList(key) ?? throw new InvalidCastException($"\"{key}\" is null, not a list.");

    /// <summary>
    /// The indexer throws for an absent key, while null or a boxed int read as long fails the type
    /// test.
    /// </summary>
    private static T Value<T>(Map? map, string key) =>
        Present(map, key)[key] is T value
            ? value
            : throw new InvalidCastException($"\"{key}\" is no {typeof(T).Name}.");

    private static Map Present(Map? map, string key) =>
        map ?? throw new KeyNotFoundException($"The object that should hold \"{key}\" is null.");
}
