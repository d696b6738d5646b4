/*
 * Reads numbers and booleans from text, with each typed method handing its text and default to the
 * one generic Parse.
 */
using System.Globalization;

namespace Kavo.Utility;

/// <summary>Parsing that gives a default for an absent or malformed text.</summary>
public static class StringHelper
{
    /// <summary>
    /// Only null is replaced; an empty text is returned as it is.
    /// </summary>
    public static string Safety(string? value, string defaultValue = "") => value ?? defaultValue;

    public static int IntValue(string? value, int defaultValue = 0) => Parse(value, defaultValue);

    public static long LongValue(string? value, long defaultValue = 0) => Parse(value, defaultValue);

    public static ulong UlongValue(string? value, ulong defaultValue = 0) => Parse(value, defaultValue);

    public static float FloatValue(string? value, float defaultValue = 0) => Parse(value, defaultValue);

    public static double DoubleValue(string? value, double defaultValue = 0) => Parse(value, defaultValue);

    public static bool BooleanValue(string? value, bool defaultValue = false) => Parse(value, defaultValue);

    /// <summary>
    /// The invariant culture keeps "1.5" the same number under any device language. An integer out
    /// of range also gives the default: IntValue("3000000000", 7) returns 7.
    /// </summary>
    private static T Parse<T>(string? value, T defaultValue)
        where T : IParsable<T> =>
        T.TryParse(value, CultureInfo.InvariantCulture, out var parsed) ? parsed : defaultValue;
}
