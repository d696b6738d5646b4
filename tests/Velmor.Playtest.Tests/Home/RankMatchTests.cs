using Client.DataModel;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Velmor.Playtest.Tests.Result;

namespace Velmor.Playtest.Tests;

/// <summary>Two players on one served backend, who meet in its relay's rank rooms.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class RankMatchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-rank-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task Two_players_who_search_at_once_meet_and_play_a_ranked_match_to_its_end()
    {
        using var backend = new BackendProcess(_folder.CreateSubdirectory("backend").FullName);
        var barrier = _folder.CreateSubdirectory("barrier").FullName;
        using var first = new Journey(name: "rank (first)");
        using var second = new Journey(name: "rank (second)");
        var secondRun = second.Run(SearchAndPlay(backend.Url, barrier, isFirst: false));
        await first.Run(SearchAndPlay(backend.Url, barrier, isFirst: true));
        await secondRun;
    }

    private static Action<Player> SearchAndPlay(string server, string barrier, bool isFirst) =>
        player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation, server: server);
            player.KeepPaceWithPeer();
            player.CloseSeasonNotice();
            player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));
            var deckList = player.WaitForDeckList();

            player.MeetAtBarrier(barrier, isFirst);
            player.Tap("Fight");
            player.WaitFor<LayerHomeAutoMatch>();
            if (isFirst)
            {
                player.Picture("intobattle/automatch");
            }

            var battle = player.WaitForPeerBattle();
            Assert.Equal(BattleType.Rank, battle.SharedData.BattleType);
            Assert.False(battle.SharedData.IsSinglePlayer);
            player.PlayUntilDecided();
            var outcome = player.LeaveBattle(battle, leave: false);
            Assert.Equal((BattleType.Rank, false), (outcome.BattleType, outcome.IsSinglePlayer));
            SeeTheStars(player, outcome.IsWinner, isFirst);
            player.LeaveResult();
        };

    /// <summary>
    /// The result stages the stars that the fight won or lost, and ends at the standing that the backend booked. Two
    /// new players stand at the lowest rank, where a loss has no star to take.
    /// </summary>
    private static void SeeTheStars(Player player, bool isWinner, bool isFirst)
    {
        var staging = ArenaStagingTests.PassTheDialogs(player);
        var arena = staging.ArenaResult;
        Assert.Equal(isWinner, arena.GetStar > 0);
        var booked = LayerBattleResultStagingArenaResult.AfterArenaRank(arena, UIArenaRank.GetArenaRankRecord);
        player.WaitUntil(() => (staging.CurrentRank, staging.CurrentStar) == booked);
        player.WaitFor("TapHint");
        player.Picture($"intobattle/rank-stars-{(isFirst ? "first" : "second")}");
    }
}
