/*
 * Pins rules of the mission tabs and the grimoire dialogs: when a daily mission may change, which
 * achievements are listed, which slot an analysis takes, and how times, help results and link
 * points are worded. The methods are static and take the current time or the lists as arguments,
 * so no clock or server is involved. Tests of wording register short patterns through UseTexts
 * first, which shows which text was chosen.
 */
using Client.DataModel;
using Client.Scenes.Home;
using Server.Common;

namespace Velmor.Game.Tests;

public sealed class MissionAndGrimoireRulesTests : GameDataTest
{
    /// <summary>
    /// A game day begins at 05:00, and now must be later than the first 05:00 after the last
    /// change. A change at 04:59 is free again one second past 05:00 that morning, but one at 05:00
    /// waits until the next day. The earliest DateTime must work too, though nothing can be
    /// subtracted from it.
    /// </summary>
    [Theory]
    [InlineData("2026-05-10 04:59", "2026-05-10 05:00:01", true)]
    [InlineData("2026-05-10 04:59", "2026-05-10 05:00:00", false)]
    [InlineData("2026-05-10 05:00", "2026-05-10 23:59:59", false)]
    [InlineData("2026-05-10 05:00", "2026-05-11 05:00:00", false)]
    [InlineData("2026-05-10 05:00", "2026-05-11 05:00:01", true)]
    [InlineData("0001-01-01 00:00", "2026-05-10 12:00:00", true)]
    public void A_daily_mission_changes_again_once_the_next_game_day_has_begun(string last, string now, bool allowed) =>
        Assert.Equal(
            allowed,
            LayerHomeMissionDaily.GetCanChangeDaily(
                DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture),
                DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)
            )
        );

    [Fact]
    public void Achievements_show_the_lowest_listed_step_of_each_chain_cleared_ones_first()
    {
        var groups = AchievementChains.Of((11, 1, 1), (12, 1, 2), (13, 1, 3), (21, 2, 1));
        List<Achievement> listed = [new(13, false), new(12, false), new(21, true), new(30, true), new(99, true)];

        // Step 11 is not listed, so 12 is the lowest of chain 1. Mission 30 is in no chain and 99
        // is turned down by the filter. Mission 21 leads because it is cleared.
        var shown = LayerHomeMissionAchievement.ShowMissions(listed, groups, id => id != 99);

        Assert.Equal([21, 12], shown.Select(mission => mission.MissionId));
        // The call also trims the list it is given, dropping 30 and 99 but keeping the later step
        // 13.
        Assert.Equal([13, 12, 21], listed.Select(mission => mission.MissionId));

        listed.RemoveAll(mission => mission.MissionId == 12);
        Assert.Equal(
            [21, 13],
            LayerHomeMissionAchievement.ShowMissions(listed, groups, _ => true).Select(m => m.MissionId)
        );
    }

    /// <summary>
    /// Zero marks an empty slot and slots are numbered from 1, so with 1 and 3 empty the answer is
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5, 0, 7 }, 2)]
    [InlineData(new long[] { 0, 5, 0 }, 3)]
    [InlineData(new long[] { 0, 0, 0 }, 3)]
    public void An_analysis_takes_the_highest_numbered_empty_slot(long[] slots, int chosen) =>
        Assert.Equal(chosen, LayerHomeAnalyzeGrimoireDialog.EmptySlotOf(slots));

    [Fact]
    public void Times_are_shown_in_whole_hours_and_minutes()
    {
        UseTexts(("HOME_TIME_HOUR_MINUTE", "{0}:{1:00}"));
        var now = new DateTime(2026, 5, 10, 12, 0, 0);
        // Analysis time is in seconds and drops what is short of a minute. Time left adds one
        // minute, so no time at all reads 0:01, and hours run on past 24.
        Assert.Equal(
            ["1:30", "0:00", "0:01", "25:01"],
            [
                UIGrimoireArchiveSlot.FormatAnalysisTime(5400),
                UIGrimoireArchiveSlot.FormatAnalysisTime(59),
                LayerHomeTimeSavingGrimoireDialog.FormatTimeLeft(now, now),
                LayerHomeTimeSavingGrimoireDialog.FormatTimeLeft(now.AddHours(25), now),
            ]
        );
    }

    /// <summary>
    /// Kinds 1 and 4 share a text, and kind 3 has no place for the count. Kind 9 gives an empty
    /// string.
    /// </summary>
    [Fact]
    public void Accepted_help_is_told_by_its_kind_and_an_unknown_kind_says_nothing()
    {
        UseTexts(
            ("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_COMP", "got {0}"),
            ("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_COMP_FAILED", "capped {0}"),
            ("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_FAILED", "none")
        );
        Assert.Equal(
            ["got 3", "capped 3", "none", "got 3", ""],
            new[] { 1, 2, 3, 4, 9 }.Select(kind => HomeTopGrimoireFlows.AcceptResultText(kind, 3))
        );
    }

    /// <summary>
    /// Reaching the cap exactly already brings the warning, so 10 of 10 is full.
    /// </summary>
    [Theory]
    [InlineData(9, "today 9/10")]
    [InlineData(10, "full 10/10")]
    public void Todays_link_points_warn_once_the_days_cap_is_reached(long points, string shown)
    {
        UseTexts(
            ("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT", "today {0}/{1}"),
            ("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT_WARNING", "full {0}/{1}")
        );
        Assert.Equal(shown, LayerHomeLinkGrimoireDialog.TodayPointText(points, 10));
    }

    [Fact]
    public void Without_a_link_grimoire_there_is_none_to_open()
    {
        Assert.Null(HomeTopGrimoireFlows.LinkGrimoireToOpen([]));
        var link = new gv.UserLinkGrimoire { Id = 7, Point = 10 };
        // The very object from the list is returned, not a copy.
        Assert.Same(link, HomeTopGrimoireFlows.LinkGrimoireToOpen([link, new gv.UserLinkGrimoire { Id = 8 }]));
    }

    /// <summary>
    /// The background state is written with a full-width ＠ and the card states with a plain @. The
    /// comparison keeps the two apart, so the names must not be tidied to match. Sheets 0 and 11
    /// count, 12 does not.
    /// </summary>
    [Theory]
    [InlineData("gacha@open_card_0sheet", true)]
    [InlineData("gacha@open_card_11sheet", true)]
    [InlineData("gacha@open_card_12sheet", false)]
    [InlineData("gacha＠open_background", true)]
    [InlineData("gacha@open_background", false)]
    [InlineData("gacha@book_in", false)]
    public void Only_the_reveal_states_sound_a_tap(string state, bool isReveal) =>
        Assert.Equal(isReveal, LayerHomeStagingOpenGrimoire.IsRevealState(state));

    /// <summary>An achievement as the mission list carries it, with only what the tab reads.</summary>
    private sealed class Achievement : Server.MissionShape
    {
        /// <summary>
        /// The values go into Data under the property names, so nameof keeps the keys right if a
        /// property is renamed.
        /// </summary>
        public Achievement(long missionId, bool isClear) =>
            Data = new() { [nameof(MissionId)] = missionId, [nameof(IsClear)] = isClear };
    }
}
