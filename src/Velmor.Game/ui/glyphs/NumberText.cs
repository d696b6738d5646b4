using System.Globalization;

namespace Kavo.UI;

/// <summary>
/// How a count, a price, a balance or points read wherever the screen leaves the form open: whole, with a comma
/// between thousands (1234567 reads 1,234,567), the same on every device.
/// </summary>
public static class NumberText
{
    /// <summary>The form of a grouped number, for the glyph numbers and the texts' own patterns.</summary>
    public const string GroupedFormat = "N0";

    public static string Grouped(long value) => value.ToString(GroupedFormat, CultureInfo.InvariantCulture);
}
