using System.Globalization;

namespace Client.Scenes.Home;

/// <summary>
/// The daily window of a home motion: "HH:mm-HH:mm", both ends included. An end from 24:00 on runs past midnight.
/// </summary>
public static class HomeMotionSchedule
{
    private const int MinutesPerDay = 24 * 60;

    /// <summary>Whether a schedule holds at a minute of the day; an empty one always does.</summary>
    public static bool Contains(string schedule, int minuteOfDay)
    {
        if (string.IsNullOrEmpty(schedule))
        {
            return true;
        }

        var ends = schedule.Split('-');
        var (start, end) = (MinutesOf(ends[0]), MinutesOf(ends[^1]));
        return end > MinutesPerDay
            ? minuteOfDay >= start || minuteOfDay <= end - MinutesPerDay
            : start <= minuteOfDay && minuteOfDay <= end;
    }

    public static int MinuteOfDay(DateTime time) => time.Hour * 60 + time.Minute;

    private static int MinutesOf(string time)
    {
        var parts = time.Trim().Split(':');
        return int.Parse(parts[0], CultureInfo.InvariantCulture) * 60
            + int.Parse(parts[1], CultureInfo.InvariantCulture);
    }
}
