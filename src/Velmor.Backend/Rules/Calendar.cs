using System.Globalization;

namespace Velmor.Backend;

/// <summary>Game days begin at 05:00. Seasons and boss events last one month of game days, and never run out.</summary>
internal static class Calendar
{
    private const int DayChangeHour = TableDates.DayChangeHour;
    private const int MonthsInYear = 12;

    public static DateOnly DayOf(DateTime time) => DateOnly.FromDateTime(time.AddHours(-DayChangeHour));

    public static DateTime StartOf(DateOnly day) => day.ToDateTime(new TimeOnly(DayChangeHour, 0));

    /// <summary>The number of a day's month, counted through the years.</summary>
    public static int PeriodOf(DateOnly day) => (day.Year * MonthsInYear) + day.Month - 1;

    public static DateTime StartOf(int period) =>
        StartOf(new DateOnly(period / MonthsInYear, (period % MonthsInYear) + 1, 1));

    public static DateTime EndOf(int period) => StartOf(period + 1).AddSeconds(-1);

    /// <summary>The row whose turn it is: the periods go through the rows again and again.</summary>
    public static T InTurn<T>(List<T> rows, int period) => rows[period % rows.Count];

    /// <summary>Reads a date of the master tables as it stands at that moment: a rolling bound follows the month.</summary>
    public static DateTime Read(string text, DateTime now) => TableDates.Read(text, now);

    /// <summary>Without a zone, so that every client shows the server's clock and changes day with it.</summary>
    public static DateTime WholeSeconds(DateTime time) =>
        new(time.Ticks - (time.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Unspecified);
}
