using System.Globalization;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// Reads the text of the user search. It may be written as the game shows ids, in groups of three ("000,012,345").
/// A number outside 0 to 999,999,999 finds nobody and is not sent, also when it is too long to be read; a text that is
/// no number searches for 0.
/// </summary>
public static class UserIdSearch
{
    public const long MaxUserId = 999_999_999;

    private const NumberStyles Styles =
        NumberStyles.AllowLeadingWhite
        | NumberStyles.AllowTrailingWhite
        | NumberStyles.AllowLeadingSign
        | NumberStyles.AllowThousands;

    /// <summary>The id to search for, or null when the text names no possible id.</summary>
    public static long? Read(string text)
    {
        if (long.TryParse(text, Styles, CultureInfo.InvariantCulture, out var value))
        {
            return value is >= 0 and <= MaxUserId ? value : null;
        }
        return IsNumber(text) ? null : 0;
    }

    /// <summary>A number too large to read: a sign, then only digits and commas.</summary>
    private static bool IsNumber(string text)
    {
        var trimmed = text.Trim().TrimStart('+', '-');
        return trimmed.Length > 0
            && trimmed.Any(char.IsAsciiDigit)
            && trimmed.All(c => char.IsAsciiDigit(c) || c == ',');
    }
}
