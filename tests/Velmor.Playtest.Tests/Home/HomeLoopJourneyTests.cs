using System.Globalization;
using Client.Scenes.Home;
using Velmor.Playtest.Tests.Home;

namespace Velmor.Playtest.Tests;

/// <summary>The game's loop in one journey, by tapping alone: home, its services, a battle, its result, home.</summary>
public sealed class HomeLoopJourneyTests
{
    [Fact]
    public async Task A_player_goes_round_home_and_a_practice_by_tapping_and_after_a_restart_finds_it_all_kept()
    {
        using var journey = new Journey();
        await journey.Run(HomeTopTests.FirstVisit);
        var advanced = GrimoireAndMissionJourneyTests.ResultOf(await journey.Run(ReceiveAPresentAndPractise));
        var changed = GrimoireAndMissionJourneyTests.ResultOf(
            await journey.Run(GrimoireAndMissionJourneyTests.ChangeADailyMission)
        );
        var opened = GrimoireAndMissionJourneyTests.ResultOf(
            await journey.Run(player => GrimoireAndMissionJourneyTests.AnalyseAndOpenWithRunes(player, changed))
        );
        await journey.Run(player =>
        {
            GrimoireAndMissionJourneyTests.FindItAllKept(player, changed, opened);
            Assert.Superset(advanced.Split(',').ToHashSet(), WaitingFeats(player));
        });
    }

    /// <summary>Receives a present, plays a practice from the home top, and finds a feat cleared by it.</summary>
    private static void ReceiveAPresentAndPractise(Player player)
    {
        player.EnterHomePastArrivals();
        PresentBoxTests.ReceiveAPresent(player);
        var before = WaitingFeats(player);

        player.Tap("ArenaButtonRoot/button");
        IntoBattleTests.PractiseAgainstTheSecondDeck(player);
        player.WaitForHomeTop();
        var after = WaitingFeats(player);
        Assert.ProperSuperset(before, after);
        GrimoireAndMissionJourneyTests.Tell(string.Join(',', after));
    }

    /// <summary>Opens the feats from the home top, reads which are cleared and wait for their reward, and goes back.</summary>
    private static HashSet<string> WaitingFeats(Player player)
    {
        player.Tap(nameof(LayerHomeTopButtonId.Mission));
        player.WaitForLayer<LayerHomeMissionMain>();
        player.Tap(nameof(LayerHomeMissionButtonId.AchievementWindow));
        var feats = player.WaitForLayer<LayerHomeMissionAchievement>();
        var waiting = feats
            .ShowMissionList.Where(mission => mission.IsClear)
            .Select(mission => mission.MissionId.ToString(CultureInfo.InvariantCulture))
            .ToHashSet();
        player.Back();
        player.WaitForHomeTop();
        return waiting;
    }
}
