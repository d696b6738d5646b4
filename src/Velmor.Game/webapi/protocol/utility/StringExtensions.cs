/*
 * Converts text to and from the forms used on the wire, without any state. JsonExtenstions runs
 * every object key through SnakeToPascal, which leaves the letters after a word's first as they
 * are.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Server.Common.Extensions;

/// <summary>The text conversions of the wire.</summary>
public static class StringExtensions
{
    /// <summary>"result_code" becomes "ResultCode".</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? SnakeToPascal(this string? text) =>
        text is null
            ? null
            : string.Concat(
                text.Split('_', StringSplitOptions.RemoveEmptyEntries)
                    .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
            );

    /// <summary>
    /// Needs two to four numeric parts: "1.2" parses, while "1" throws, as does null.
    /// </summary>
    public static Version ToVersion(this string? text) =>
        Version.Parse(text ?? throw new ArgumentNullException(nameof(text)));

    /// <summary>A time with a zone or an offset becomes the device's local time.</summary>
    public static DateTime ToDateTime(this string? text) =>
        DateTime.Parse(text ?? throw new ArgumentNullException(nameof(text)), CultureInfo.InvariantCulture);

    public static byte[] ToBytes(this string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters instead of throwing.
    /// </summary>
    public static string FromBytes(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string ToBase64(this byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>
    /// Encodes the text's UTF-8 bytes: "A" gives "QQ==".
    /// </summary>
    public static string ToBase64(this string text) => text.ToBytes().ToBase64();
}
