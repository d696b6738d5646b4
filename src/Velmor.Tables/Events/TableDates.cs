using System.Globalization;

namespace Client.DataModel;

/// <summary>
/// The dates of the master tables. Beside a fixed date ("2026-12-01 05:00:00") a period may roll with the calendar: a
/// row that says "month start" and "month end" runs through the month in which it is read, whenever that is, so that a
/// bonus or an offer that never ends still shows the player a month that they can believe. A bound may look back a
/// number of months ("month start -2", "month end -2"), for something that ran before the month it is read in.
/// </summary>
public static class TableDates
{
    public const string MonthStart = "month start";
    public const string MonthEnd = "month end";

    /// <summary>The form of a fixed date.</summary>
    public const string FixedFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The hour at which a new day begins, and with its first day a new month.</summary>
    public const int DayChangeHour = 5;

    public static bool IsRolling(string text) => TryReadRolling(text, out _, out _);

    /// <summary>Whether a rolling text is a period's start rather than its end.</summary>
    public static bool IsRollingStart(string text) => TryReadRolling(text, out var isStart, out _) && isStart;

    /// <summary>The date that the text stands for at that moment.</summary>
    /// <exception cref="FormatException">The text is neither a date nor a rolling bound.</exception>
    public static DateTime Read(string text, DateTime now)
    {
        if (!TryReadRolling(text, out var isStart, out var monthsBack))
        {
            return DateTime.Parse(text, CultureInfo.InvariantCulture);
        }
        var start = StartOfMonth(now).AddMonths(-monthsBack);
        return isStart ? start : start.AddMonths(1).AddSeconds(-1);
    }

    /// <summary>Reads "month start" or "month end", with or without a number of months back ("month end -3").</summary>
    private static bool TryReadRolling(string text, out bool isStart, out int monthsBack)
    {
        monthsBack = 0;
        var bound = text;
        var space = text.IndexOf(" -", StringComparison.Ordinal);
        if (space >= 0)
        {
            bound = text[..space];
            var isCount = int.TryParse(
                text.AsSpan(space + 2),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out monthsBack
            );
            if (!isCount || monthsBack < 1)
            {
                isStart = false;
                return false;
            }
        }
        isStart = bound == MonthStart;
        return bound is MonthStart or MonthEnd;
    }

    /// <summary>Five in the morning of the first day of the month of that moment's game day.</summary>
    private static DateTime StartOfMonth(DateTime now)
    {
        var dayChange = TimeSpan.FromHours(DayChangeHour);
        var day = now.Ticks < dayChange.Ticks ? now : now - dayChange;
        return new DateTime(day.Year, day.Month, 1, DayChangeHour, 0, 0, now.Kind);
    }
}
