using System.Globalization;
using Client.DataModel;

namespace Client.Scenes.Home.Story;

/// <summary>The event stories of the event table: their routes, periods and chapters.</summary>
public static class StoryEvents
{
    /// <summary>The event table's kind of an event story, whose master id is the story's route.</summary>
    public const long StoryEventType = 3;

    /// <summary>The event stories, the newest route first.</summary>
    public static List<EventRecord> All =>
        [
            .. (GameData.EventTable?.Records ?? [])
                .Where(record => record.Type == StoryEventType)
                .OrderByDescending(record => record.MasterId),
        ];

    /// <summary>The event story of a route; none when the table lacks it.</summary>
    public static EventRecord? Find(long routeId) => All.FirstOrDefault(record => record.MasterId == routeId);

    /// <summary>The costume of the evoker who leads the event's story, whose face is the event's emblem; 0 when none.</summary>
    public static long LeadCostumeOf(EventRecord record)
    {
        var first = StoryRoute
            .AllRecords.Where(story => story.EvokerId == record.MasterId)
            .OrderBy(story => story.Chapter)
            .ThenBy(story => story.Episode)
            .FirstOrDefault();
        return first?.SummaryCostumeId ?? 0;
    }

    public static DateTime StartOf(EventRecord record) => Parse(record.StartDate);

    public static DateTime EndOf(EventRecord record) => Parse(record.EndDate);

    public static bool IsOpen(EventRecord record, DateTime now) => StartOf(record) <= now && now <= EndOf(record);

    /// <summary>The period's text: start year, month and day, then end year, month and day.</summary>
    public static string SeasonText(EventRecord record)
    {
        var (start, end) = (StartOf(record), EndOf(record));
        return GameData.FormatLocalizedText(
            "STORY_EVENT_SEASON_DATE",
            start.Year,
            start.Month,
            start.Day,
            end.Year,
            end.Month,
            end.Day
        );
    }

    /// <summary>The end's text: month, day, the day's mark, hour and minute.</summary>
    public static string EndText(EventRecord record)
    {
        var end = EndOf(record);
        return GameData.FormatLocalizedText("STORY_EVENT_END_DATE", end.Month, end.Day, "日", end.Hour, end.Minute);
    }

    /// <summary>A fixed date, or a rolling bound read at the server's time; an unreadable date is the earliest.</summary>
    private static DateTime Parse(string text)
    {
        if (TableDates.IsRolling(text))
        {
            return GameData.ReadTableDate(text);
        }
        return DateTime.TryParseExact(
            text,
            TableDates.FixedFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : DateTime.MinValue;
    }
}
