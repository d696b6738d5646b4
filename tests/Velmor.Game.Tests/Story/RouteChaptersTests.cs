using Client.DataModel;
using Client.Scenes.Home.Story;
using Server.Common;

namespace Velmor.Game.Tests.Story;

public sealed class RouteChaptersTests
{
    /// <summary>Two chapters of two episodes and a third of one, in table order.</summary>
    private static readonly StoryRecord[] Route =
    [
        Story(1101, 1, 1),
        Story(1102, 1, 2),
        Story(1201, 2, 1),
        Story(1202, 2, 2),
        Story(1301, 3, 1),
    ];

    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(0, 1, 3, 1)]
    [InlineData(5, 1, 3, 3)]
    [InlineData(2, 1, 3, 2)]
    [InlineData(-1, 0, 3, 0)]
    public void Clamp_takes_the_low_end_first(int value, int lo, int hi, int expected) =>
        Assert.Equal(expected, StoryRoute.Clamp(value, lo, hi));

    [Theory]
    // Nothing released: one locked row of chapter 1.
    [InlineData("", 0, 0, 1, 1)]
    // Chapters 1 and 2 released, nothing cleared: rows 3, 2, 1.
    [InlineData("1101:0,1201:0", 2, 0, 3, 3)]
    // Chapter 2's last episode cleared: it counts as cleared with the one below it.
    [InlineData("1101:1,1102:1,1201:1,1202:1", 2, 2, 3, 3)]
    // A cleared episode in chapter 2 but not its last: only chapter 1 is cleared.
    [InlineData("1101:1,1102:1,1201:1,1202:0", 2, 1, 3, 3)]
    // Chapter 2's last episode cleared while an earlier one has no progress: chapter 2 is not cleared.
    [InlineData("1101:1,1102:1,1202:1", 2, 1, 3, 3)]
    // Every chapter released: the list stops at the last one.
    [InlineData("1101:1,1102:1,1201:1,1202:1,1301:0", 3, 2, 3, 3)]
    public void Chapters_follow_the_progress(string progress, int open, int clear, int show, int rows)
    {
        var chapters = RouteChapters.Of(Route, Progress(progress));

        Assert.Equal(
            (3, open, clear, show, rows),
            (
                chapters.ChapterMax,
                chapters.OpenChapterNum,
                chapters.ClearChapterNum,
                chapters.ShowChapterNum,
                chapters.RowCount
            )
        );
    }

    [Fact]
    public void A_route_without_episodes_has_no_rows()
    {
        var chapters = RouteChapters.Of([], Progress("1101:1"));

        Assert.Equal((0, 0, 0), (chapters.ChapterMax, chapters.ShowChapterNum, chapters.RowCount));
    }

    private static StoryRecord Story(long id, int chapter, int episode) =>
        new()
        {
            Id = id,
            Chapter = chapter,
            Episode = episode,
            EvokerId = 1,
        };

    private static List<gv.UserStory> Progress(string text) =>
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(':'))
                .Select(parts => new gv.UserStory
                {
                    StoryId = long.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
                    StartCount = 1,
                    ClearCount = long.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
                }),
        ];
}
