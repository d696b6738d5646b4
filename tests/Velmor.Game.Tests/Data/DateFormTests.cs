/*
 * Finds dates in the content's texts with the loose pattern Date, then holds each match to the
 * strict pattern OneForm, so that a date in some other form is caught rather than overlooked.
 */
using System.Text.RegularExpressions;

namespace Velmor.Game.Tests.Data;

public sealed partial class DateFormTests
{
    [Fact]
    public void Every_date_of_the_text_table_is_written_year_month_day_and_then_the_time()
    {
        var dates = ContentTexts
            .Table()
            .Records.Select(record => (record.Id, Date: Date().Match(record.ja)))
            .Where(text => text.Date.Success)
            .ToList();

        // Assert.All passes on an empty list, so a pattern that finds nothing has to fail here.
        Assert.NotEmpty(dates);
        // The loose pattern can take in a blank after the date, which Trim removes.
        Assert.All(dates, text => Assert.Matches(OneForm(), text.Date.Value.Trim()));
    }

    /// <summary>Three numbers joined by slashes, and the time after them.</summary>
    [GeneratedRegex(@"\{\d(:\d+)?\}/\{\d(:\d+)?\}(/\{\d(:\d+)?\})?( at)? ?(\{\d(:\d+)?\}:\{\d(:\d+)?\})?")]
    private static partial Regex Date();

    [GeneratedRegex(@"^(\{\d\}/\{\d:00\}/\{\d:00\}( \{\d:00\}:\{\d:00\})?|\{\d:00\}/\{\d:00\} \{\d:00\}:\{\d:00\})$")]
    private static partial Regex OneForm();
}
