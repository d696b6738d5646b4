/*
 * Takes one account through three visits in a single journey, each visit checking what the one
 * before it left behind. A visit hands its result on by printing a marked line with Tell, and
 * ResultOf reads that line from the run's output. The first visit changes a mission and stocks the
 * archive, the second analyses two grimoires and opens one, and the third checks the result, so
 * they must run in that order. The visits are internal because the home loop journey plays them
 * too.
 */
using Client.Scenes.Home;
using Server.Common;

namespace Velmor.Playtest.Tests;

/// <summary>A daily mission changed, grimoires analysed and one opened early with runes, each still so after a restart.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class GrimoireAndMissionJourneyTests
{
    private const long BronzeGrimoire = 1;
    private const string ResultPrefix = "result=";

    [Fact]
    public async Task A_player_changes_a_mission_analyses_grimoires_opens_one_with_runes_and_finds_it_all_kept()
    {
        using var journey = new Journey();
        // The mission ids go to both later visits, while the opened grimoire's id is known only
        // after the second.
        var changed = ResultOf(await journey.Run(ChangeADailyMission));
        var opened = ResultOf(await journey.Run(player => AnalyseAndOpenWithRunes(player, changed)));
        await journey.Run(player => FindItAllKept(player, changed, opened));
    }

    /// <summary>What a visit told the next one, in the last line that it printed so.</summary>
    internal static string ResultOf(string output) =>
        output
            .Split('\n')
            .Last(line => line.StartsWith(ResultPrefix, StringComparison.Ordinal))[ResultPrefix.Length..]
            .Trim();

    /// <summary>
    /// The result has to fit on one line, since ResultOf reads no further: Tell("4,9") prints
    /// result=4,9 and comes back as 4,9.
    /// </summary>
    internal static void Tell(string result) => Console.WriteLine(ResultPrefix + result);

    /// <summary>Changes the first daily mission, and returns the day's mission ids as they then are.</summary>
    internal static void ChangeADailyMission(Player player)
    {
        player.EnterHomePastArrivals();
        var daily = OpenDailyTab(player);
        // Kept as text, so the wait below can tell the changed list from this one by value.
        var before = MissionIds(daily);
        player.Tap("ChangeButton");
        player.WaitForLayer<LayerHomeDialog>();
        player.Wait(0.3f);
        player.Picture("grimoires/mission-change-dialog");
        player.Tap("Button2");
        // The tab must be on top again, accept input and show different ids; the first two alone
        // could hold before the new mission arrives.
        player.WaitUntil(() => HomeVisits.TopLayer == daily && daily.Interactable && MissionIds(daily) != before);
        player.Wait(0.3f);
        player.Picture("grimoires/mission-changed");
        Assert.False(daily.IsChangeDaily);
        Assert.False(player.Sees("ChangeButton"));
        var after = MissionIds(daily);
        player.Back();
        player.WaitForHomeTop();

        // Two grimoires are given because the next visit analyses two, one for each opening of the
        // archive.
        player.Backend.GiveGrimoire(HomeVisits.Account.Id, BronzeGrimoire);
        player.Backend.GiveGrimoire(HomeVisits.Account.Id, BronzeGrimoire);
        Tell(after);
    }

    /// <summary>Analyses both archived grimoires, opening the archive twice, and opens the last one early with runes.</summary>
    internal static void AnalyseAndOpenWithRunes(Player player, string changedMissions)
    {
        var top = player.EnterHomePastArrivals();
        Assert.Equal(changedMissions, MissionIds(OpenDailyTab(player)));
        player.Back();
        player.WaitForHomeTop();

        // Two were given; a battle on the way may have won more.
        var (held, analysing) = (gv.Instance.UserGrimoireList.Count, gv.Instance.UserAnalysisGrimoireList.Count);
        // The loop takes two from the archive, so fewer than two would leave its second round
        // nothing to tap.
        Assert.True(held >= 2);
        for (var visit = 0; visit < 2; visit++)
        {
            player.Tap(nameof(LayerHomeTopButtonId.GrimoireArchive));
            var archive = player.WaitForLayer<LayerHomeGrimoireArchive>();
            // With 2 held, the archive starts at 2 and then 1, and the wait below expects 1 and
            // then 0.
            Assert.Equal(held - visit, gv.Instance.UserGrimoireList.Count);
            player.Picture($"grimoires/archive-{visit}");
            player.Tap("ArchiveCell1");
            player.WaitForLayer<LayerHomeAnalyzeGrimoireDialog>();
            player.Wait(0.3f);
            player.Picture($"grimoires/analyse-{visit}");
            player.Tap("Button2");
            player.WaitUntil(() =>
                HomeVisits.TopLayer == archive && gv.Instance.UserGrimoireList.Count == held - 1 - visit
            );
            player.Tap(nameof(LayerHomeGrimoireArchiveButtonId.Close));
            player.WaitForHomeTop();
        }
        Assert.Equal(analysing + 2, gv.Instance.UserAnalysisGrimoireList.Count);

        // The runes and the grimoire's id are noted before the opening, which lowers the one and
        // clears the other from its slot.
        var runes = ModelHome.TotalRune;
        var slot = top.AnalyzingSlots.FindIndex(slot => slot.GrimoireData is not null);
        var grimoire = top.AnalyzingSlots[slot].GrimoireData!.Id;
        // Runs first and ends back on the home top with the refusal lifted, so the next tap on the
        // same slot gets a real cost.
        OfferNoRunesWithoutACost(player, slot);
        player.Tap($"AnalyzingSlot{slot}");
        player.WaitForLayer<LayerHomeTimeSavingGrimoireDialog>();
        player.Wait(0.3f);
        player.Picture("grimoires/time-saving");
        player.Tap("Button2");
        player.WaitForLayer<LayerHomePurchaseDialog>();
        player.Picture("grimoires/spend-runes");
        // The time saving dialog has a Button2 as well, so the path says which dialog's button is
        // meant.
        player.Tap("Home_PurchaseDialog/Button2");

        var staging = player.WaitForLayer<LayerHomeStagingOpenGrimoire>();
        player.Wait(1.5f);
        player.Picture("grimoires/staging-backs");
        player.Tap("Tap");
        player.Wait(1);
        player.Picture("grimoires/staging-first-card");
        // The condition does the tapping itself each time it is polled, and it gets twice the
        // usual patience because several reveals may follow one another.
        player.WaitUntil(() => TapThroughStaging(player, staging), 2 * Player.Patience);
        player.WaitForLayer<LayerHomeAcquisitionDialog>();
        player.Picture("grimoires/opened");
        player.Tap("Button1");
        player.WaitForHomeTop();

        Assert.True(ModelHome.TotalRune < runes);
        Assert.DoesNotContain(gv.Instance.UserAnalysisGrimoireList, kept => kept.Id == grimoire);
        // An empty slot gives a null id, which differs from the opened one and so passes.
        Assert.All(top.AnalyzingSlots, shown => Assert.NotEqual(grimoire, shown.GrimoireData?.Id));
        Tell(grimoire.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Two were added and one was opened: from 0 analysing at the start, the count goes to 2
        // and ends at 1.
        Assert.Equal(analysing + 1, gv.Instance.UserAnalysisGrimoireList.Count);
    }

    /// <summary>When the cost cannot be had, the dialog still opens, and its rune button does nothing.</summary>
    private static void OfferNoRunesWithoutACost(Player player, int slot)
    {
        const string CostEndpoint = "GetUseRuneByContructGrimoire";
        player.Backend.Refuse(CostEndpoint, (int)ErrorCode.Invalid_Argument);
        player.Tap($"AnalyzingSlot{slot}");
        // The refusal is reported in a message first, and the dialog is waited for after its OK.
        player.WaitUntil(() => player.CanTapText("OK"));
        player.TapText("OK");
        var dialog = player.WaitForLayer<LayerHomeTimeSavingGrimoireDialog>();
        player.Picture("grimoires/time-saving-without-cost");
        Assert.Equal("-", dialog.UseRuneLabel.Text);
        // Buttons counts from 0, so this is Button2, which the next line also finds cannot be
        // tapped.
        Assert.False(dialog.Buttons[1].Interactable);
        Assert.False(player.CanTap("Button2"));
        player.Tap("Button3");
        player.WaitForHomeTop();
        // Without this the real opening that follows would be refused its cost too.
        player.Backend.StopRefusing(CostEndpoint);
    }

    /// <summary>
    /// Both arguments are text from earlier visits' output, so ids are turned into invariant text
    /// before they are compared.
    /// </summary>
    internal static void FindItAllKept(Player player, string changedMissions, string openedGrimoire)
    {
        var top = player.EnterHomePastArrivals();
        // The other grimoire analysed is analysed still, and the one opened is gone.
        Assert.NotEmpty(gv.Instance.UserAnalysisGrimoireList);
        Assert.DoesNotContain(gv.Instance.UserAnalysisGrimoireList, kept =>
            kept.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == openedGrimoire
        );
        Assert.DoesNotContain(top.AnalyzingSlots, slot =>
            slot.GrimoireData?.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == openedGrimoire
        );
        // Lets the screen move on two steps before the header's numbers are compared with the
        // backend's purse.
        player.Step(2);
        var header = ModelHome.Instance!.Header;
        Assert.Equal(player.Backend.Purse(HomeVisits.Account.Id), (header.RuneNumber.Value, header.CoinNumber.Value));
        Assert.Equal(changedMissions, MissionIds(OpenDailyTab(player)));
        player.Back();
        player.WaitForHomeTop();

        player.Tap(nameof(LayerHomeTopButtonId.LinkGrimoire));
        player.WaitForLayer<LayerHomeLinkGrimoireDialog>();
        player.Picture("grimoires/link-shortage");
        player.Back();
        // Ten steps after going back the dialog must still be on top: the back key does not close
        // it, and Button1 does.
        player.Step(10);
        Assert.IsType<LayerHomeLinkGrimoireDialog>(HomeVisits.TopLayer);
        player.Tap("Button1");
        player.WaitForHomeTop();
    }

    /// <summary>Taps on while the staging lasts, a reveal at a time. True once it has ended.</summary>
    private static bool TapThroughStaging(Player player, LayerHomeStagingOpenGrimoire staging)
    {
        // Another layer on top means that the staging has ended, which stops the polling.
        if (HomeVisits.TopLayer != staging)
        {
            return true;
        }
        // A normalized time of 1 means the current animation has played through, so a tap never
        // cuts a reveal short. The steps after it let the tap take effect before the next poll.
        if (staging.Animator.GetCurrentState().NormalizedTime >= 1 && player.CanTap("Tap"))
        {
            player.Tap("Tap");
            player.Step(5);
        }
        return false;
    }

    /// <summary>
    /// Starts from the home top and leaves the daily tab open; callers go back once to return.
    /// </summary>
    internal static LayerHomeMissionDaily OpenDailyTab(Player player)
    {
        player.Tap(nameof(LayerHomeTopButtonId.Mission));
        player.WaitForLayer<LayerHomeMissionMain>();
        player.Tap(nameof(LayerHomeMissionButtonId.DailyWindow));
        return player.WaitForLayer<LayerHomeMissionDaily>();
    }

    /// <summary>
    /// The order counts as well as the ids: 3,5 and 5,3 are different results.
    /// </summary>
    private static string MissionIds(LayerHomeMissionDaily daily) =>
        string.Join(",", daily.DailyMissionList.Select(mission => mission.MissionId));
}
