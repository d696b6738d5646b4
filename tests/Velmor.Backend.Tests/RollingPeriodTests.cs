/*
 * Tests how a table's text bound becomes a date, and that a backend set far in the future still
 * finds its monthly content open. The first three tests call TableDates directly with a moment of
 * their choosing, so they need no server. The last starts a LocalBackend with its clock in the
 * year 2101 and looks for a login bonus and a card among what it gives.
 */
using System.Globalization;
using Client.DataModel;

namespace Velmor.Backend.Tests;

/// <summary>The periods of the master tables that roll on with the calendar, as the backend and the game read them.</summary>
public sealed class RollingPeriodTests
{
    private const int GrandSummon = 11;
    private const int GrandSummonPrice = 30;

    /// <summary>
    /// The month follows the game day, which begins at five: 04:59:59 on 1 January 2027 still
    /// belongs to December, and one second later January begins. A suffix counts months back, so
    /// "month end -12" read in January 2027 gives the end of January 2026. A plain date stays the
    /// same whenever it is read.
    /// </summary>
    [Theory]
    [InlineData("month start", "2026-12-29 04:38:00", "2026-12-01 05:00:00")]
    [InlineData("month end", "2026-12-29 04:38:00", "2027-01-01 04:59:59")]
    [InlineData("month start", "2027-01-01 04:59:59", "2026-12-01 05:00:00")]
    [InlineData("month end", "2027-01-01 05:00:00", "2027-02-01 04:59:59")]
    [InlineData("month end", "2028-02-10 12:00:00", "2028-03-01 04:59:59")]
    [InlineData("month start -1", "2026-12-29 04:38:00", "2026-11-01 05:00:00")]
    [InlineData("month end -1", "2026-12-29 04:38:00", "2026-12-01 04:59:59")]
    [InlineData("month start -2", "2027-01-01 04:59:59", "2026-10-01 05:00:00")]
    [InlineData("month end -12", "2027-01-10 12:00:00", "2026-02-01 04:59:59")]
    [InlineData("2026-12-01 05:00:00", "2040-06-01 00:00:00", "2026-12-01 05:00:00")]
    public void A_bound_stands_for_the_month_of_the_game_day_it_is_read_on(string text, string now, string expected) =>
        Assert.Equal(Parse(expected), TableDates.Read(text, Parse(now)));

    /// <summary>
    /// A suffix must be a number of at least 1 after a known word. Other text is taken for a plain
    /// date, so reading it throws instead of yielding some default.
    /// </summary>
    [Theory]
    [InlineData("month end -0")]
    [InlineData("month end -x")]
    [InlineData("month middle -1")]
    public void A_bound_that_looks_back_no_whole_month_is_no_rolling_bound(string text)
    {
        Assert.False(TableDates.IsRolling(text));
        Assert.Throws<FormatException>(() => TableDates.Read(text, Parse("2026-12-29 04:38:00")));
    }

    [Fact]
    public void Whenever_it_is_read_a_rolling_period_holds_that_moment_and_lasts_a_month()
    {
        var moment = Parse("2026-12-29 04:38:00");
        // Steps of 23 hours move the time of day back by one hour each, so the 400 moments, spread
        // over some 382 days, touch every hour of the day and every month.
        for (var step = 0; step < 400; step++, moment = moment.AddHours(23))
        {
            var (start, end) = (TableDates.Read("month start", moment), TableDates.Read("month end", moment));
            Assert.InRange(moment, start, end);
            Assert.Equal(start.AddMonths(1).AddSeconds(-1), end);
        }
    }

    [Fact]
    public async Task Long_after_any_fixed_date_the_backend_still_gives_the_month_s_bonuses_and_summons()
    {
        using var backend = new LocalBackend(standingTime: Parse("2101-03-15 12:00:00"));
        var player = new WireClient(backend.Url);
        await player.LogIn();
        var home = await player.Call("SyncHome");
        // The summon's full price is given on top of what the player holds, so the draw cannot
        // fail for want of runes.
        backend.Controls.Give(player.UserId, ItemType.RuneFree, 0, GrandSummonPrice);
        var summon = await player.Call("DrawGacha", new { GachaId = GrandSummon });

        Assert.Contains(100, home["UserLoginBonusList"]!.AsArray().Select(bonus => (long)bonus!["Type"]!));
        Assert.Contains((long)ItemType.Card, summon["ItemTradeList"]!.AsArray().Select(trade => (long)trade!["Type"]!));
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
