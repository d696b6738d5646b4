using System.Globalization;

namespace Client.DataModel;

/// <summary>
/// The dates of the master tables. Beside a fixed date ("2026-12-01 05:00:00") a period may roll with the calendar: a
/// row that says "month start" and "month end" runs through the month in which it is read, whenever that is, so that a
/// bonus or an offer that never ends still shows the player a month that they can believe.
/// </summary>
public static class TableDates
{
    public const string MonthStart = "month start";
    public const string MonthEnd = "month end";

    /// <summary>The form of a fixed date.</summary>
    public const string FixedFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The hour at which a new day begins, and with its first day a new month.</summary>
    public const int DayChangeHour = 5;

    public static bool IsRolling(string text) => text is MonthStart or MonthEnd;

    /// <summary>The date that the text stands for at that moment.</summary>
    /// <exception cref="FormatException">The text is neither a date nor a rolling bound.</exception>
    public static DateTime Read(string text, DateTime now) =>
        text switch
        {
            MonthStart => StartOfMonth(now),
            MonthEnd => StartOfMonth(now).AddMonths(1).AddSeconds(-1),
            _ => DateTime.Parse(text, CultureInfo.InvariantCulture),
        };

    /// <summary>Five in the morning of the first day of the month of that moment's game day.</summary>
    private static DateTime StartOfMonth(DateTime now)
    {
        var dayChange = TimeSpan.FromHours(DayChangeHour);
        var day = now.Ticks < dayChange.Ticks ? now : now - dayChange;
        return new DateTime(day.Year, day.Month, 1, DayChangeHour, 0, 0, now.Kind);
    }
}
