/*
 * Checks the small rules behind the option screens by calling static methods and one static table
 * with literal values. The tests share no state and build no scene, so they can run in any order.
 * Cases that look odd, such as a gauge wider than its full width or a place of 0, are part of the
 * expected behaviour.
 */
using Client.DataModel;
using Client.Scenes.Home.Option;
using Server;

namespace Velmor.Game.Tests.Social;

public sealed class OptionRulesTests
{
    [Fact]
    public void Owned_titles_come_first_each_part_by_id()
    {
        (long Id, bool Owned)[] titles = [(5, true), (4, false), (2, true), (1, false)];

        var ordered = LayerHomeTitleChange.Order(titles, title => title.Owned, title => title.Id);

        Assert.Equal([2L, 5L, 1L, 4L], ordered.Select(title => title.Id));
    }

    /// <summary>
    /// The width is the full width times count over need, so 3 of 10 on a gauge of 100 gives 30.
    /// Progress past the need is not capped: 15 of 10 gives 150. A need of 0 gives the full width
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 30.0)]
    [InlineData(15, 10, 150.0)]
    [InlineData(0, 10, 0.0)]
    [InlineData(4, 0, 100.0)]
    public void The_title_gauge_grows_with_the_missions_progress(int count, int need, double width) =>
        Assert.Equal(width, UITitleChange.GaugeWidthOf(100, count, need), precision: 3);

    [Theory]
    [InlineData(12345, 9999)]
    [InlineData(9999, 9999)]
    [InlineData(-3, 0)]
    [InlineData(17, 17)]
    public void The_record_shows_counts_from_0_to_9999(int count, int shown) =>
        Assert.Equal(shown, LayerHomeRecordDialog.Clamp(count));

    [Fact]
    public void The_music_list_holds_the_pieces_with_a_place_by_that_place()
    {
        // Pieces 2 and 4 have places of 0 and -1 and drop out. Pieces 1 and 5 share place 2 and
        // must come out in that order, after piece 3 at place 1.
        BgmConfigRecord[] records = [Music(1, 2), Music(2, 0), Music(3, 1), Music(4, -1), Music(5, 2)];

        var listed = LayerHomeBgmChange.Selectable(records);

        Assert.Equal([3L, 1L, 5L], listed.Select(record => record.Id));
    }

    /// <summary>
    /// The topic is padded to two digits and the question to three. Padding is only a minimum, so
    /// topic 100 keeps its three digits.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "HELP_TITLE_01_000")]
    [InlineData(12, 7, "HELP_TITLE_12_007")]
    [InlineData(100, 0, "HELP_TITLE_100_000")]
    public void Help_texts_are_numbered_by_topic_and_question(int topic, int question, string id)
    {
        Assert.Equal(id, HelpTexts.TitleId(topic, question));
        Assert.Equal(id.Replace("TITLE", "DETAIL", StringComparison.Ordinal), HelpTexts.DetailId(topic, question));
    }

    [Fact]
    public void Every_page_has_its_own_title_and_html_page()
    {
        var pages = LayerHomeAboutGame.Pages.Values;

        // Counting distinct names catches two entries that point to the same page. Adding a page
        // under a new name means raising the 6.
        Assert.Equal(6, pages.Select(page => page.Page).Distinct().Count());
        Assert.All(pages, page => Assert.EndsWith(".html", page.Page, StringComparison.Ordinal));
    }

    private static BgmConfigRecord Music(long id, int place) => new() { Id = id, IndexInOption = place };
}
