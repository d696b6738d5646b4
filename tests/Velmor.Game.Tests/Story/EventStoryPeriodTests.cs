/*
 * Checks the period of event stories whose dates are either fixed or written relative to the game
 * month, such as "month start -2". Load puts one event and two text templates into the local
 * database and sets the server time; the tests then ask StoryEvents for the season text, the end
 * text and whether the event is open. The database and the server time are static state in
 * GameData, so a test has to call Load before it reads anything.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home.Story;

namespace Velmor.Game.Tests.Story;

public sealed class EventStoryPeriodTests
{
    /// <summary>
    /// A game month turns at 05:00 on the first day. At 04:59:59 on 1 January the December period
    /// still runs, and one second later the January period begins. The season text names 1 January
    /// as the end because the last minute is 04:59 on that day.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29 12:00:00", "2026/12/01 – 2027/01/01", "Ends 01/01 04:59")]
    [InlineData("2027-01-01 04:59:59", "2026/12/01 – 2027/01/01", "Ends 01/01 04:59")]
    [InlineData("2027-01-01 05:00:00", "2027/01/01 – 2027/02/01", "Ends 02/01 04:59")]
    public void A_rolling_event_story_runs_through_the_game_month_of_the_server_s_time(
        string now,
        string season,
        string end
    )
    {
        var record = Load("month start", "month end", now);

        Assert.True(StoryEvents.IsOpen(record, Parse(now)));
        Assert.Equal((season, end), (StoryEvents.SeasonText(record), StoryEvents.EndText(record)));
    }

    /// <summary>
    /// Counted from December, -2 gives the October period, which ends on 1 November. Fixed dates
    /// are shown as they stand.
    /// </summary>
    [Theory]
    [InlineData("month start -2", "month end -2", "2026/10/01 – 2026/11/01", "2026-10-15 12:00:00")]
    [InlineData("2026-08-01 05:00:00", "2026-08-31 23:59:59", "2026/08/01 – 2026/08/31", "2026-08-15 12:00:00")]
    public void An_event_story_of_an_earlier_month_keeps_its_period_and_is_over(
        string start,
        string end,
        string season,
        string during
    )
    {
        var record = Load(start, end, "2026-12-29 12:00:00");

        Assert.Equal(season, StoryEvents.SeasonText(record));
        Assert.False(StoryEvents.IsOpen(record, Parse("2026-12-29 12:00:00")));
        // Only the time passed in changes here, so IsOpen has to judge by its argument and not by
        // the server time set in Load.
        Assert.True(StoryEvents.IsOpen(record, Parse(during)));
    }

    private static EventRecord Load(string start, string end, string now)
    {
        var record = new EventRecord
        {
            Id = 101,
            Type = StoryEvents.StoryEventType,
            MasterId = 1,
            StartDate = start,
            EndDate = end,
        };
        GameData.SetLocalDataBase([
            new EventTable { Name = "eventtable", Records = { record } },
            new TextTable
            {
                Name = "texts",
                Records =
                {
                    new() { Id = "STORY_EVENT_SEASON_DATE", ja = "{0}/{1:00}/{2:00} – {3}/{4:00}/{5:00}" },
                    new() { Id = "STORY_EVENT_END_DATE", ja = "Ends {0:00}/{1:00} {3:00}:{4:00}" },
                },
            },
        ]);
        GameData.SetRecievedServerTime(Parse(now));
        return record;
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
