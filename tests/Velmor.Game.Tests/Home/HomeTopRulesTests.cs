/*
 * Pins the small rules behind the home screen: motion schedules, the evoker's turning, rank
 * badges, gauges, remaining times, the login bonus, news and the achievement count. Nearly all are
 * static methods called with plain values, and only the star test creates a badge. Tests of
 * formatted text first register their patterns with UseTexts, so the expected strings do not
 * depend on real game texts.
 */
using Client.DataModel;
using Client.Scenes.Home;

namespace Velmor.Game.Tests;

public sealed class HomeTopRulesTests : GameDataTest
{
    /// <summary>
    /// Minutes count from midnight. An end past 24:00 runs into the next day, so 2:00 falls inside
    /// 22:00-26:00 because it equals 26:00. An empty schedule always holds.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("09:00-12:00", 9 * 60, true)]
    [InlineData("09:00-12:00", 12 * 60, true)]
    [InlineData("09:00-12:00", 12 * 60 + 1, false)]
    [InlineData("22:00-26:00", 22 * 60, true)]
    [InlineData("22:00-26:00", 2 * 60, true)]
    [InlineData("22:00-26:00", 2 * 60 + 1, false)]
    [InlineData("22:00-26:00", 21 * 60 + 59, false)]
    [InlineData("00:00-24:00", 23 * 60 + 59, true)]
    public void A_motion_schedule_holds_within_its_window_both_ends_included(string schedule, int minute, bool holds) =>
        Assert.Equal(holds, HomeMotionSchedule.Contains(schedule, minute));

    /// <summary>
    /// The turn is start + from - to, then 360 is added or taken off once: 0 + 400 becomes 40, and
    /// 10 - 30 = -20 becomes 340.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -400, 40)]
    [InlineData(350, 0, 20, 330)]
    [InlineData(10, 100, 130, 340)]
    public void A_drag_turns_the_evoker_a_degree_a_pixel_wrapped_once(float start, float from, float to, float turn) =>
        Assert.Equal(turn, TaskModelArea.TurnedBy(start, from, to), precision: 3);

    /// <summary>
    /// For 15, 23 and 52 the emblem is the tens digit less one, and the step is the last digit plus
    /// one. Rank 104 has emblem 5.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 6)]
    [InlineData(23, 1, 4)]
    [InlineData(52, 4, 3)]
    [InlineData(104, 5, 5)]
    public void A_rank_has_the_emblem_of_its_class_and_counts_its_steps_from_one(int rank, int emblem, int step) =>
        Assert.Equal((emblem, step), (UIArenaRank.EmblemIndexOf(rank), UIArenaRank.GetRankProgress(rank)));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(-1, 1)]
    public void The_stars_of_a_rank_stand_on_the_row_for_their_count_and_any_other_count_on_the_one_star_row(
        int maxStar,
        int row
    )
    {
        var badge = UIArenaRank.Create();

        var anchors = badge.GetStartRoots(maxStar);

        Assert.Equal(row, anchors.Length);
        // Row n of StarRootSets holds n anchors and sits at index n - 1. Zero stars use no row, so
        // there is nothing to index.
        Assert.Equal(row == 0 ? [] : badge.StarRootSets[row - 1], anchors);
    }

    /// <summary>
    /// The ratio stops at 1 when the points pass the goal, and 59 of 100 must not be lost to
    /// whole-number division.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(59, 100, 0.59f)]
    [InlineData(130, 100, 1)]
    [InlineData(1, 1, 1)]
    public void The_link_gauge_fills_to_the_points_that_open_the_link_grimoire(long points, long open, float ratio) =>
        Assert.Equal(ratio, UILinkGrimoireGauge.RatioOf(points, open), precision: 3);

    /// <summary>
    /// One is added to the whole units left, so exactly one hour shows 2. Below an hour the minutes
    /// take over, and 59:30 shows 60.
    /// </summary>
    [Theory]
    [InlineData(2 * 3600 + 600, "HOURS 3")]
    [InlineData(3600, "HOURS 2")]
    [InlineData(59 * 60 + 30, "MINUTES 60")]
    [InlineData(20, "MINUTES 1")]
    public void A_slot_shows_one_more_than_the_whole_hours_or_minutes_left(int seconds, string shown)
    {
        UseTexts(("HOME_GRIMOIRE_TIME_HOUR", "HOURS {0}"), ("HOME_GRIMOIRE_TIME_MINUTES", "MINUTES {0}"));
        Assert.Equal(shown, UIAnalyzingSlot.FormatRemaining(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void The_event_bonus_period_shows_the_minutes_of_both_ends()
    {
        // The pattern takes five numbers for each end, and the seconds given below have no place
        // in it.
        UseTexts(("HOME_LOGIN_BONUS_EVENT_DATE", "{0}/{1}/{2} {3}:{4:00} - {5}/{6}/{7} {8}:{9:00}"));
        var period = LayerHomeLoginBonusDialog.FormatEventPeriod(
            new DateTime(2026, 4, 1, 5, 30, 45),
            new DateTime(2026, 4, 30, 23, 59, 10)
        );
        Assert.Equal("2026/4/1 5:30 - 2026/4/30 23:59", period);
    }

    /// <summary>
    /// The turn begins at lastDay - 1, so with seven days it covers days 6 and 7.
    /// </summary>
    [Theory]
    [InlineData(3, 7, false)]
    [InlineData(6, 7, true)]
    [InlineData(7, 7, true)]
    public void The_character_turns_on_the_last_two_days(int today, int lastDay, bool mirrored) =>
        Assert.Equal(mirrored, LayerHomeLoginBonusDialog.IsMirrored(today, lastDay));

    /// <summary>
    /// Two days are 48 hours. A negative age is a notice dated ahead of now, which also counts as
    /// new.
    /// </summary>
    [Theory]
    [InlineData(47, true)]
    [InlineData(49, false)]
    [InlineData(-5, true)]
    public void A_notice_is_new_for_two_days(int hoursAgo, bool isNew)
    {
        var now = new DateTime(2026, 5, 10, 12, 0, 0);
        Assert.Equal(isNew, UINewsItem.IsNew(now.AddHours(-hoursAgo), now));
    }

    [Fact]
    public void An_article_is_a_page_of_the_news_folder_with_a_seven_digit_id() =>
        Assert.Equal("news/News0000123.html", LayerHomeNewsWebViewDialog.ArticlePath(123));

    [Fact]
    public void Only_waiting_achievements_at_the_current_step_of_their_chain_count()
    {
        var groups = AchievementChains.Of((11, 1, 1), (12, 1, 2), (13, 1, 2), (21, 2, 1));

        Assert.Equal(0, MissionHelper.CountWaitingAchievements(groups, [], [11, 12]));
        // Mission 12 is at step 2 while its chain is still at step 1, and 99 belongs to no chain,
        // so only 11 counts.
        Assert.Equal(1, MissionHelper.CountWaitingAchievements(groups, [11, 12, 99], []));
        // With 11 in the last argument the chain moves on to step 2, which holds both 12 and 13.
        Assert.Equal(2, MissionHelper.CountWaitingAchievements(groups, [12, 13], [11]));
        // When every step is in the last argument, a chain stays at its final step, so 13 and 21
        // still count.
        Assert.Equal(2, MissionHelper.CountWaitingAchievements(groups, [13, 21], [11, 12, 13, 21]));
    }
}
